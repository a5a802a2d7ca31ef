/*
 * Simulates an ad network by keeping a set of loaded formats and answering loads and shows with
 * events. Load marks a format and raises its availability; Show uses the mark up and hands the
 * format to the shared AdPlayer, whose signals come back through Report. Report then loads the
 * next ad, except for interstitials, which the caller must load again. Events go out through
 * OtherThread, so handlers run on another thread while the sender waits.
 */
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Platform.Device;

namespace MusterRoad.Platform.Ads;

/// <summary>A mediation whose only network is the game's own tips. They are built in, so they need no connection.</summary>
public sealed class HouseAds : IAdMediation
{
    private static readonly string Description =
        string.Join(MediationInfo.FieldSeparator, "house", bool.TrueString, "house-tips", "built-in");

    private readonly HashSet<AdFormat> loaded = [];
    private bool isStarted;
    private bool isBannerAtTop;

    public event Action<AdEvent>? Raised;

    /// <summary>The formats whose loads fail, to try the game against an empty network.</summary>
    public HashSet<AdFormat> FailsToLoad { get; } = [];

    /// <summary>The formats that load, but then cannot be shown.</summary>
    public HashSet<AdFormat> FailsToShow { get; } = [];

    public bool IsInterstitialReady => Has(AdFormat.Interstitial);

    public bool IsRewardedVideoAvailable => Has(AdFormat.Rewarded);

    private static AdPlayer Player => World.Current.Shared<AdPlayer>();

    public void Init(string appKey)
    {
        // Later calls do nothing; a repeat would announce both formats again.
        if (!isStarted)
        {
            isStarted = true;
            Load(AdFormat.Rewarded);
            Load(AdFormat.OfferWall);
        }
    }

    public void SetPaused(bool isPaused) => Player.IsHeld = isPaused;

    public void LoadBanner(bool atTop)
    {
        isBannerAtTop = atTop;
        Load(AdFormat.Banner);
    }

    public void DisplayBanner() => Player.Screens.ShowBanner(isBannerAtTop);

    public void HideBanner() => Player.Screens.HideBanner();

    public void LoadInterstitial() => Load(AdFormat.Interstitial);

    public void ShowInterstitial() => Show(AdFormat.Interstitial);

    public void ShowRewardedVideo() => Show(AdFormat.Rewarded);

    public void ShowOfferWall(IReadOnlyDictionary<string, string> parameters) => Show(AdFormat.OfferWall);

    public string GetAdsInformation() => Description;

    /// <summary>
    /// FailsToLoad is read at each query, so a change to it counts at once, even for a format
    /// already loaded.
    /// </summary>
    private bool Has(AdFormat format) => loaded.Contains(format) && !FailsToLoad.Contains(format);

    private void Load(AdFormat format)
    {
        loaded.Add(format);
        Raise(new AdEvent(format, Has(format) ? AdSignal.Available : AdSignal.Unavailable));
    }

    private void Show(AdFormat format)
    {
        // Decided before the removal below, after which Has would be false. A refused show uses up
        // the load too.
        var canShow = Has(format) && !FailsToShow.Contains(format) && !Player.IsPlaying;
        loaded.Remove(format);
        if (canShow)
        {
            Player.Play(format, signal => Report(new AdEvent(format, signal)));
        }
        else
        {
            Report(new AdEvent(format, AdSignal.ShowFailed, $"The {format} ad cannot be shown now."));
        }
    }

    private void Report(AdEvent news)
    {
        Raise(news);
        // A rewarded video watched to its end gives Opened, Rewarded and Closed, then Available
        // from the new load.
        if (news is { Format: not AdFormat.Interstitial, Signal: AdSignal.Closed or AdSignal.ShowFailed })
        {
            Load(news.Format);
        }
    }

    private void Raise(AdEvent news) => OtherThread.Answer(Raised, news);
}
