namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>The kinds of ad that a phone can show.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    OfferWall,
    AppOpen,
}
