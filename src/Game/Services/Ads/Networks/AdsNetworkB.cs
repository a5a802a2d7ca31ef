namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>Ad network B, which is switched off.</summary>
public sealed class AdsNetworkB() : SwitchedOffNetwork("netB");
