namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>Whether <see cref="MediationManager"/> had an ad to show.</summary>
public enum ShowAdsResult
{
    OfferWallNotAvailable = 0,
    AdsNotAvailable = 1,
    Success = 3,
}
