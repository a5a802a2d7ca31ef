namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>Ad network D, which is switched off.</summary>
public sealed class AdsNetworkD() : SwitchedOffNetwork("netD");
