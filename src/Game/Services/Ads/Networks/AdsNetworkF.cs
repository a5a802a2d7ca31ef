namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>Ad network F, which is switched off.</summary>
public sealed class AdsNetworkF() : SwitchedOffNetwork("netF");
