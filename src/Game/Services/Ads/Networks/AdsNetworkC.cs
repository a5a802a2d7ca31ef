namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>Ad network C, which is switched off.</summary>
public sealed class AdsNetworkC() : SwitchedOffNetwork("netC");
