/*
 * Applies a remote JSON text to the ad configuration. Apply builds one ObjectAdsCf per region
 * entry, stores the settings that are not tied to a region, passes app-open timing to the phone,
 * and finally has AdsHelper choose the device's region. It works on AdsHelper's own dictionary, so
 * AdsHelper must have been created first, and regions that the JSON leaves out keep their
 * configuration.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads.AppOpen;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Ads.Configuration;

/// <summary>Reads the remote ad limits: a JSON object with an entry for each region.</summary>
internal static class RemoteAdsConfig
{
    public const string RemoteKey = "ads_region_android";

    // These are not kept by region: the last entry that has one decides.
    private static readonly (string Remote, string Stored)[] Settings =
    [
        ("Sdk_version_show_banner", AdsHelper.BannerSdkLevelKey),
        ("cf_show_splash_wait", ObjectAdsCf.SplashWaitKey),
        (AppOpenRules.ModeKey, AppOpenRules.ModeKey),
        (AppOpenRules.LevelNeededKey, AppOpenRules.LevelNeededKey),
        (AppOpenRules.LaunchesNeededKey, AppOpenRules.LaunchesNeededKey),
    ];

    /// <summary>
    /// Each text replaces the whole list it feeds and is not merged with it.
    /// </summary>
    private static readonly (string Remote, Action<ObjectAdsCf, string> Parse)[] Lists =
    [
        ("interval_showfull", (config, text) => config.parserIntervalnumoverfull(text)),
        ("step_show_banner", (config, text) => config.parSerStepBN(text)),
        ("step_show_native", (config, text) => config.parSerStepNative(text)),
        ("step_show_full", (config, text) => config.parSerStepFull(text)),
        ("step_show_gift", (config, text) => config.parSerStepGift(text)),
    ];

    public static void Apply(string json)
    {
        // Text that does not decode to an object leaves every setting as it was.
        if (JsonDecoder.DecodeObject(json) is not { } regions)
        {
            return;
        }

        var configs = AdsHelper.Instance.adsConfigAllRegion;
        foreach (var region in regions.Keys)
        {
            if (regions.GetObject(region) is { } entry)
            {
                configs[region] = ReadRegion(region, entry);
                StoreSettings(entry);
                ConfigureAppOpenAds(entry);
            }
        }

        // Storing the chosen region would otherwise put its older wait back.
        foreach (var config in configs.Values)
        {
            // If one region was built with a wait of 6 and a later entry stored 4, both now hold
            // 4; otherwise saving the first would write 6 again.
            config.countWaitSplash = PlayerPrefsUtil.Instance.getInt(ObjectAdsCf.SplashWaitKey, config.countWaitSplash);
        }

        // Must come last: it saves the chosen region, and an earlier save would become the
        // starting point of regions still to be built.
        AdsHelper.Instance.configWithRegion();
    }

    private static ObjectAdsCf ReadRegion(string region, Dictionary<string, object?> entry)
    {
        // Starts from the stored configuration, so a key missing here keeps the value last in
        // force, not that of another region in the same JSON.
        var config = new ObjectAdsCf(region);
        config.typeBanner = entry.GetInt("typeBanner", config.typeBanner);
        config.fullTotalOfday = entry.GetInt("fullTotalOfday", config.fullTotalOfday);
        config.fullLevelStart = entry.GetInt("fullLevelStart", config.fullLevelStart);
        config.fullDefaultNumover = entry.GetInt("defaultFullNumover", config.fullDefaultNumover);
        config.fullDeltatime = entry.GetInt("fullDeltatime", config.fullDeltatime);
        config.giftTotalOfday = entry.GetInt("giftTotalOfday", config.giftTotalOfday);
        config.giftDeltatime = entry.GetInt("giftDeltatime", config.giftDeltatime);
        foreach (var (key, parse) in Lists)
        {
            // A missing key or a value that is not a text leaves the list as loaded.
            if (entry.GetValueOrDefault(key) is string text)
            {
                parse(config, text);
            }
        }

        return config;
    }

    private static void StoreSettings(Dictionary<string, object?> entry)
    {
        foreach (var (remote, stored) in Settings)
        {
            // Without a number the stored value stays, so an entry that lacks a setting does not
            // undo an earlier one.
            if (Number(entry, remote) is { } value)
            {
                PlayerPrefsUtil.Instance.setInt(stored, value);
            }
        }
    }

    private static void ConfigureAppOpenAds(Dictionary<string, object?> entry)
    {
        var showAt = Number(entry, "cf_open_ad_showat");
        var firstOpen = Number(entry, "cf_open_ad_show_firstopen");
        var gap = Number(entry, "cf_open_ad_deltime");
        // One of the three is enough to configure, and the others then count as 0: a gap of 20
        // alone passes 0, 0, 20. With none, the phone keeps its present settings.
        if ((showAt ?? firstOpen ?? gap) is not null)
        {
            GameHelper.Instance.configAppOpenAd(showAt ?? 0, firstOpen ?? 0, gap ?? 0);
        }
    }

    /// <summary>
    /// Nullable, so that callers can tell a missing number from a real 0.
    /// </summary>
    private static int? Number(Dictionary<string, object?> entry, string key) => JsonTree.AsInt(entry.GetValueOrDefault(key));
}
