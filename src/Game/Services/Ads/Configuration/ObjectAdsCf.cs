/*
 * Holds one region's ad limits and network order, and moves them to and from the stored
 * preferences. The constructor fills a new object from what is stored, falling back to built-in
 * defaults, and callers may then overwrite single values. saveAllConfig writes everything back
 * under one set of keys that carries no region, so the last configuration saved is the starting
 * point of the next one built. A key or text format changed in the save must change in the load as
 * well.
 */
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Ads.Configuration;

/// <summary>
/// The ad limits of one region. Each format has the ids of the networks that take turns ("Circle") and of those to fall back
/// on ("Re"). A new one starts from the configuration that was last in force.
/// </summary>
public sealed partial class ObjectAdsCf
{
    /// <summary>
    /// Also the key in AdsHelper.adsConfigAllRegion that serves countries without an entry of their
    /// own.
    /// </summary>
    public const string DefaultRegion = "default";
    public const string SplashWaitKey = "cf_wait_splash";

    private const int DefaultPerDay = 200;
    private const int DefaultGapMilliseconds = 30_000;

    /// <summary>
    /// The stored country code is not read back: the values may come from another region, but the
    /// name is the one passed in.
    /// </summary>
    public ObjectAdsCf(string countrycode)
    {
        loadFromPlayerPrefs();
        this.countrycode = countrycode;
    }

    public string countrycode { get; }

    /// <summary>
    /// Kept under SplashWaitKey, which RemoteAdsConfig also writes directly, so an object built
    /// earlier can hold an older value than the store.
    /// </summary>
    public int countWaitSplash { get; set; }

    public int typeBanner { get; set; }

    public List<int> bnStepShowCircle { get; private set; } = [];

    public List<int> bnStepShowRe { get; private set; } = [];

    public List<int> nativeStepShow { get; private set; } = [];

    /// <summary>
    /// Read when the daily count is refilled or has never been stored; changing it does not alter a
    /// count already running.
    /// </summary>
    public int fullTotalOfday { get; set; }

    /// <summary>
    /// The lowest level that passes the interstitial gate: with 3, level 2 is refused and level 3
    /// goes on. Splash ads ignore it.
    /// </summary>
    public int fullLevelStart { get; set; }

    /// <summary>Milliseconds between two interstitials.</summary>
    public int fullDeltatime { get; set; }

    /// <summary>Calls per interstitial on the levels that <see cref="listIntervalShow"/> leaves out.</summary>
    public int fullDefaultNumover { get; set; }

    /// <summary>
    /// Searched from the front, and the first band that holds the level decides.
    /// </summary>
    public List<IntervalLevelShowfull> listIntervalShow { get; private set; } = [];

    public List<int> fullStepShowCircle { get; private set; } = [];

    public List<int> fullStepShowRe { get; private set; } = [];

    public int giftTotalOfday { get; set; }

    /// <summary>Milliseconds between two rewarded videos.</summary>
    public int giftDeltatime { get; set; }

    public List<int> giftStepShowCircle { get; private set; } = [];

    public List<int> giftStepShowRe { get; private set; } = [];

    public int typeLoadStart { get; private set; }

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    /// <summary>
    /// Replaces whatever region was saved before, so call it only for the configuration in force.
    /// </summary>
    public void saveAllConfig()
    {
        Prefs.setString("cf_countrycode", countrycode);
        Prefs.setInt(SplashWaitKey, countWaitSplash);
        Prefs.setInt("cf_typeBanner", typeBanner);
        Prefs.setString("cf_step_banner", WriteSteps(bnStepShowCircle, bnStepShowRe));
        Prefs.setString("cf_step_native", string.Join(',', nativeStepShow));
        Prefs.setInt("cf_fullTotalOfday", fullTotalOfday);
        Prefs.setInt("cf_fullLevelStart", fullLevelStart);
        Prefs.setInt("cf_fullDeltatime", fullDeltatime);
        Prefs.setInt("cf_fulldefaultnumover", fullDefaultNumover);
        Prefs.setString("cf_fullNumover", WriteBands(listIntervalShow));
        Prefs.setString("cf_step_full", WriteSteps(fullStepShowCircle, fullStepShowRe));
        Prefs.setInt("cf_giftTotalOfday", giftTotalOfday);
        Prefs.setInt("cf_giftDeltatime", giftDeltatime);
        Prefs.setString("cf_step_gift", WriteSteps(giftStepShowCircle, giftStepShowRe));
        Prefs.setInt("cf_type_full_start", typeLoadStart);
    }

    /// <summary>
    /// Uses the default only when neither list yields an id: "cir:x#re:" is replaced, while
    /// "cir:#re:0" is kept with nothing taking turns. This keeps a damaged text from leaving a
    /// format without networks.
    /// </summary>
    private static string StoredSteps(string key, string defaultSteps) =>
        Prefs.getString(key, defaultSteps) is var stored && ReadSteps(stored) is ([], []) ? defaultSteps : stored;

    private void loadFromPlayerPrefs()
    {
        countWaitSplash = Prefs.getInt(SplashWaitKey, 6);
        typeBanner = Prefs.getInt("cf_typeBanner", 0);
        parSerStepBN(StoredSteps("cf_step_banner", AppConfig.defaultStepBanner));
        // Native ids get no such check, so a stored text without integers leaves the list empty.
        parSerStepNative(Prefs.getString("cf_step_native", "0,10"));
        fullTotalOfday = Prefs.getInt("cf_fullTotalOfday", DefaultPerDay);
        fullLevelStart = Prefs.getInt("cf_fullLevelStart", 1);
        fullDeltatime = Prefs.getInt("cf_fullDeltatime", DefaultGapMilliseconds);
        fullDefaultNumover = Prefs.getInt("cf_fulldefaultnumover", 1);
        parserIntervalnumoverfull(Prefs.getString("cf_fullNumover", ""));
        parSerStepFull(StoredSteps("cf_step_full", AppConfig.defaultStepFull));
        giftTotalOfday = Prefs.getInt("cf_giftTotalOfday", DefaultPerDay);
        giftDeltatime = Prefs.getInt("cf_giftDeltatime", DefaultGapMilliseconds);
        parSerStepGift(StoredSteps("cf_step_gift", AppConfig.defaultStepGift));
        typeLoadStart = Prefs.getInt("cf_type_full_start", 1);
    }
}
