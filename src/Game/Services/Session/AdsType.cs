namespace MusterRoad.Game.Services.Session;

/// <summary>The kind of ad that an ad log reports.</summary>
public enum AdsType
{
    RewardedVideo,
    Interstitial,
}
