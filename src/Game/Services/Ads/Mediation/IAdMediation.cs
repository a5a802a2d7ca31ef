namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>The service that finds and shows ads. It is called on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised on any thread, in the order in which things happened.</summary>
    event Action<AdEvent> Raised;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Starts the service, which then loads videos and the offerwall unasked. Only the first call counts.</summary>
    void Init(string appKey);

    /// <summary>The app has gone into the background, or has come back.</summary>
    void SetPaused(bool isPaused);

    void LoadBanner(bool atTop);

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    /// <param name="parameters">Tell the offers' makers whom to credit.</param>
    void ShowOfferWall(IReadOnlyDictionary<string, string> parameters);

    /// <summary>The networks behind the service, in the form that <see cref="MediationInfo"/> reads.</summary>
    string GetAdsInformation();
}
