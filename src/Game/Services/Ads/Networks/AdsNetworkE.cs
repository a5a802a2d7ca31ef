namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>Ad network E, which is switched off.</summary>
public sealed class AdsNetworkE() : SwitchedOffNetwork("netE", "tryloadGift not enbale");
