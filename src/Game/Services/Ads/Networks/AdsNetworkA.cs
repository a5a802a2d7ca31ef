namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>Ad network A, which is switched off.</summary>
public sealed class AdsNetworkA() : SwitchedOffNetwork("netA");
