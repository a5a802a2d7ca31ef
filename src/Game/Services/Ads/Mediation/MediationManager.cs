using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Session;
using MusterRoad.Game.Services.Singletons;

namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>Shows the mediation's full-screen ads, and reports each to the session server and the attribution service.</summary>
public sealed class MediationManager : LSDK_PersistentSingleton<MediationManager>
{
    private const string Unknown = "unknown";
    private const string Fullscreen = "FULLSCREEN";
    private const string Video = "VIDEO";

    private bool _isFinishVideo;
    private bool _isShowingAds;
    private bool _offerWallAvailable;
    private Action? _onRewardedComplete;
    private Action? _onInterstitialClosed;

    public required IAdMediation Mediation { get; init; }

    public required IAttribution Attribution { get; init; }

    public required string mediationKeyAndroid { get; init; }

    public string gameId { get; init; } = "-1";

    public bool IsRewardedVideoAvailable() => Mediation.IsRewardedVideoAvailable;

    public bool IsInterstitialAdsAvailable() => Mediation.IsInterstitialReady;

    public void ShowInterstitialAd(Action? onInterstitialClosed, Action<ShowAdsResult>? showAdsResult, string where, int level)
    {
        if (!IsInterstitialAdsAvailable())
        {
            showAdsResult?.Invoke(ShowAdsResult.AdsNotAvailable);
            Mediation.LoadInterstitial();
            return;
        }

        Mediation.ShowInterstitial();
        _onInterstitialClosed = onInterstitialClosed;
        if (!_isShowingAds)
        {
            var network = ServingNetwork();
            showAdsResult?.Invoke(ShowAdsResult.Success);
            LogManager.LogAds(AdsType.Interstitial, network.Id, network.Name, network.Name, where, level);
        }
    }

    /// <param name="showRewardInstead">Without a video, shows an interstitial, whose closing counts as completion.</param>
    public void ShowRewardedAds(
        Action? onRewardedComplete, Action<ShowAdsResult>? showAdsResult, string where, int level, bool showRewardInstead)
    {
        if (IsRewardedVideoAvailable())
        {
            (_isFinishVideo, _onRewardedComplete) = (false, onRewardedComplete);
            Mediation.ShowRewardedVideo();
            if (!_isShowingAds)
            {
                var network = ServingNetwork();
                showAdsResult?.Invoke(ShowAdsResult.Success);
                LogManager.LogAds(AdsType.RewardedVideo, network.Id, network.Detail, network.Name, where, level);
            }
        }
        else if (showRewardInstead)
        {
            Log.Debug("[MEDIATION] Reward not available, show Interstitial instead");
            ShowInterstitialAd(onRewardedComplete, showAdsResult, where, level);
        }
        else
        {
            showAdsResult?.Invoke(ShowAdsResult.AdsNotAvailable);
        }
    }

    public void ShowOfferWall(Action<ShowAdsResult>? showAdsResult)
    {
        if (!_offerWallAvailable)
        {
            Log.Debug("[MEDIATION] Offerwall not available");
            showAdsResult?.Invoke(ShowAdsResult.OfferWallNotAvailable);
            return;
        }

        Mediation.ShowOfferWall(
            new Dictionary<string, string> { ["code"] = $"{AccountManager.Instance.Code}", ["gameId"] = gameId });
    }

    protected override void OnRegistered()
    {
        Mediation.Raised += MainThreadDispatcher.Instance.OnMainThread<AdEvent>(Handle);
        World.BackgroundChanged += Mediation.SetPaused;
    }

    protected override void OnFirstFrame()
    {
        Mediation.Init(mediationKeyAndroid);
        Mediation.LoadInterstitial();
    }

    private AdsInformation ServingNetwork()
    {
        var network = MediationInfo.GetAvailableAdsInformation(Mediation);
        if (network is null)
        {
            Log.Debug("[MEDIATION] Get Ads Information Failed");
        }

        return network ?? new AdsInformation(Unknown, Available: false, Unknown, Unknown);
    }

    private void Handle(AdEvent raised)
    {
        switch (raised.Format, raised.Signal)
        {
            case (AdFormat.Interstitial or AdFormat.Rewarded, AdSignal.Opened):
                _isShowingAds = true;
                Attribute("af_ad_opened_", raised.Format == AdFormat.Rewarded ? Video : Fullscreen);
                break;
            case (AdFormat.Interstitial, AdSignal.Closed):
                OnInterstitialClosed();
                break;
            case (AdFormat.Rewarded, AdSignal.Rewarded):
                _isFinishVideo = true;
                break;
            case (AdFormat.Rewarded, AdSignal.Closed):
                OnVideoClosed();
                break;
            case (AdFormat.OfferWall, AdSignal.Available or AdSignal.Unavailable):
                _offerWallAvailable = raised.Signal == AdSignal.Available;
                break;
            case (AdFormat.OfferWall, AdSignal.ShowFailed):
                Log.Error("[MEDIATION] " + raised.Description);
                break;
        }
    }

    private void OnInterstitialClosed()
    {
        _isShowingAds = false;
        Mediation.LoadInterstitial();
        Attribute("af_ad_complete_", Fullscreen);
        _onInterstitialClosed?.Invoke();
        LogManager.UpdateLogAds(AdsStatus.Success);
    }

    private void OnVideoClosed()
    {
        _isShowingAds = false;
        if (_isFinishVideo)
        {
            _onRewardedComplete?.Invoke();
            Attribute("af_ad_complete_", Video);
        }

        LogManager.UpdateLogAds(_isFinishVideo ? AdsStatus.Success : AdsStatus.Fail);
    }

    private void Attribute(string prefix, string kind) =>
        Attribution.SendEvent(prefix + kind.ToLowerInvariant(), new Dictionary<string, string> { ["af_type"] = kind });
}
