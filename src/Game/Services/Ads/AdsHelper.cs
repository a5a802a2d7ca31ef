using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads.Configuration;
using MusterRoad.Game.Services.Ads.Networks;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Ads;

/// <summary>
/// The game's one door to ads: banners, interstitials ("full") and rewarded videos ("gift"). It decides whether one may be shown
/// and which network shows it.
/// </summary>
public sealed partial class AdsHelper : Component
{
    private const float PreloadDelaySeconds = 1;
    private const int PreloadLevelsAhead = 2;

    private readonly Dictionary<int, AdsBase> listAds = [];
    private readonly AdRotation banners = new();
    private readonly AdRotation fulls = new();
    private readonly AdRotation gifts = new();

    public static AdsHelper Instance { get; private set; } = null!;

    /// <summary>One adapter for each ad network, under the id that its <see cref="AdsBase.adsType"/> gives.</summary>
    public required IReadOnlyList<AdsBase> Adapters { get; init; }

    public bool isFullLoadStart { get; init; }

    public bool isGiftLoadStart { get; init; }

    public bool isFullLoadWhenClose { get; init; }

    public bool isGiftLoadWhenClose { get; init; }

    /// <summary>The app-open mode until a remote one is stored.</summary>
    public int typeShowAnd { get; init; }

    /// <summary>By country code; <see cref="ObjectAdsCf.DefaultRegion"/> is always there.</summary>
    public Dictionary<string, ObjectAdsCf> adsConfigAllRegion { get; } = [];

    public ObjectAdsCf currConfig { get; private set; } = null!;

    /// <summary>An interstitial or a rewarded video is on screen.</summary>
    public bool isAdsShowing { get; private set; }

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    /// <summary>Puts the configuration of the device's country in force, and stores it for the next launch.</summary>
    public void configWithRegion()
    {
        var country = GameHelper.Instance.countryCode;
        Log.Debug("ads helper cf ads=" + country);
        var isListed = adsConfigAllRegion.ContainsKey(country);
        Log.Debug(isListed ? "ads helper cf1 ads=" + country : "ads helper cf2 ads=default");
        currConfig = adsConfigAllRegion[isListed ? country : ObjectAdsCf.DefaultRegion];
        currConfig.saveAllConfig();
        InitLists();
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var adapter in Adapters)
        {
            listAds[adapter.adsType] = adapter;
        }

        currConfig = adsConfigAllRegion[ObjectAdsCf.DefaultRegion] = new ObjectAdsCf(ObjectAdsCf.DefaultRegion);
        checkTotalShowGiftFull();
        InitLists();
    }

    protected override void OnFirstFrame() => After(PreloadDelaySeconds, PreloadAtStart);

    private void InitLists()
    {
        banners.Rebuild(currConfig.bnStepShowCircle, currConfig.bnStepShowRe, listAds);
        fulls.Rebuild(currConfig.fullStepShowCircle, currConfig.fullStepShowRe, listAds);
        gifts.Rebuild(currConfig.giftStepShowCircle, currConfig.giftStepShowRe, listAds);
    }

    private void PreloadAtStart()
    {
        GameHelper.Instance.loadAppOpenAdFull();
        if (isFullLoadStart)
        {
            loadFull4ThisTurn(isSplash: false, PlayerPrefsUtil.Level + PreloadLevelsAhead, ischecknumover: false);
        }

        if (isGiftLoadStart)
        {
            loadGift4ThisTurn();
        }
    }

    private void TrackShowing(AD_State state) => isAdsShowing &= state is not (AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE);
}
