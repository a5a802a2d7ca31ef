using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Ads.AppOpen;

/// <summary>The stored values that decide whether, and how, opening the app shows an ad.</summary>
public static class AppOpenRules
{
    public const string LaunchesKey = "count_open_show_ads_open";
    public const string LaunchesNeededKey = "cf_count_open_show_ads_open";
    public const string LevelNeededKey = "cf_open_ad_level_show";
    public const string ModeKey = "cf_open_ad_type";

    /// <summary>The level that an app-open ad claims for the interstitial gates.</summary>
    public const int GateLevel = 99;

    /// <summary>App-open ads are switched on, and the player has launched and played often enough.</summary>
    public static bool AreDue => LaunchesNeeded >= 1 && Launches >= LaunchesNeeded && PlayerPrefsUtil.Level >= LevelNeeded;

    /// <summary>0 for the phone's own app-open ad; otherwise an interstitial serves.</summary>
    public static int Mode => Prefs.getInt(ModeKey, AdsHelper.Instance.typeShowAnd);

    /// <summary>What <see cref="AreDue"/> goes by, for the log.</summary>
    public static string Figures =>
        $"cfcountopenshow={LaunchesNeeded}, countopenshow={Launches}, cflv={LevelNeeded}, lv={PlayerPrefsUtil.Level}";

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    private static int Launches => Prefs.getInt(LaunchesKey, 0);

    private static int LaunchesNeeded => Prefs.getInt(LaunchesNeededKey, -1);

    private static int LevelNeeded => Prefs.getInt(LevelNeededKey, 3);

    public static void CountLaunch() => Prefs.setInt(LaunchesKey, Launches + 1);
}
