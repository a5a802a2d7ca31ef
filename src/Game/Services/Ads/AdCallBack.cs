namespace MusterRoad.Game.Services.Ads;

/// <summary>Hears how an ad went, always on the main thread.</summary>
public delegate void AdCallBack(AD_State state);
