/*
 * Applies the fetched remote values to the game's settings. OnFetched gets the answer to the fetch
 * that OnDependenciesChecked starts, gives up if it failed, and otherwise passes on the ads
 * configuration, the promo list and then the rows of GameValues. Each row pairs a remote key with
 * an action on its text, and Number and Setting build the rows that take whole numbers. A key that
 * is missing or empty leaves its setting as it was.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Services.Ads.Configuration;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Analytics;

// Remote configuration. Its values are copied into the settings, where the rules read them at their next use.
public sealed partial class FIRhelper
{
    /// <summary>
    /// Turns a whole number of hundredths into a fraction: for cf_max_dx_move1_Android, 150 is
    /// stored as 1.5, while 10 is first clamped to 25 and stored as 0.25. Being a float, it keeps
    /// the division from dropping the decimals.
    /// </summary>
    private const float Percent = 100;

    /// <summary>
    /// The rows run from top to bottom. A remote key and the settings key behind it may differ, as
    /// cf_show_battle_fight is stored under is_goto_battle_fight, so renaming one must not touch
    /// the other. Math.Clamp bounds the movement values, so a sensitivity of 95 is stored as 80.
    /// </summary>
    private static readonly (string Key, Action<string> Apply)[] GameValues =
    [
        ("cf_game_update_android", OnUpdateNotice),
        Number("per_get_key_gift", value => PlayerPrefsUtil.PerGetKeyAndGift = value),
        Number("per_get_only_key_or_gift", value => PlayerPrefsUtil.PerGetOnlyKeyOrGift = value),
        Number("IsShowBtnCloseRatePn", value => PlayerPrefsUtil.isShowBtnCloseRatePn = value),
        Number("LvShowRate1", value => PlayerPrefsUtil.levelShowRating1 = value),
        Number("LvShowRate2", value => PlayerPrefsUtil.levelShowRating2 = value),
        Number("cf_type_battle", value => PlayerPrefsUtil.TypeBattleFight = value),
        ("cf_level_army", LevelController.parInfoArmy),
        ("cf_level_maps", LevelController.parLevelMaps),
        Number("cf_up_info_ally", value => PlayerPrefsUtil.IsUpInfoAlly = value),
        Setting("cf_bonus_gold_first", "Bonus_Gold_First"),
        Setting("cf_version_game", "cf_version_game"),
        Setting("level_change_model", "level_change_model"),
        Setting(AttributionStart.SwitchKey, AttributionStart.SwitchKey),
        Setting("cf_show_battle_fight", "is_goto_battle_fight"),
        Setting("cf_character_type", "status_model_character"),
        Number("cf_sensitivity_Android", value => PlayerPrefsUtil.sensitivity = Math.Clamp(value, 30, 80)),
        Number("cf_min_velocity_hoz_Android", value => PlayerPrefsUtil.minVelocityHoz = Math.Clamp(value, 5, 12)),
        Number("cf_max_velocity_hoz_Android", value => PlayerPrefsUtil.maxVelocityHoz = Math.Clamp(value, 12, 20)),
        Number("cf_move_hoz_Android", value => PlayerPrefsUtil.IsMoveFollowATouch = value),
        Number("cf_max_dx_move1_Android", value => PlayerPrefsUtil.maxMoveWhen1 = Math.Clamp(value, 25, 200) / Percent),
    ];

    public required IRemoteConfig RemoteConfig { get; init; }

    private static (string, Action<string>) Setting(string key, string stored) =>
        Number(key, value => Prefs.setInt(stored, value));

    /// <summary>
    /// Binds the key and the store action into one handler for text. Text that AsInt can't read
    /// only logs a warning with the key: store isn't called, so the earlier value stays.
    /// </summary>
    private static (string, Action<string>) Number(string key, Action<int> store)
    {
        return (key, Apply);

        void Apply(string text)
        {
            if (JsonTree.AsInt(text) is { } value)
            {
                store(value);
            }
            else
            {
                Log.Warn($"mysdk: ex=the remote value {key} is not a number");
            }
        }
    }

    private static void parserOtherConfig(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, apply) in GameValues)
        {
            Apply(values, key, apply);
        }
    }

    /// <summary>Each value stands alone: whatever is wrong with one, the others still apply.</summary>
    private static void Apply(IReadOnlyDictionary<string, string> values, string key, Action<string> apply)
    {
        // An empty text counts as a missing key, so a setting can't be cleared by sending nothing.
        if (values.GetValueOrDefault(key) is { Length: > 0 } text)
        {
            World.Guard(() => apply(text));
        }
    }

    /// <summary>
    /// Runs on the main thread, because the callback is wrapped by OnMainThread, so it may touch
    /// settings and show notices.
    /// </summary>
    private void OnFetched(RemoteFetch fetch)
    {
        if (fetch.Values is not { } values)
        {
            Log.Debug("Fetch encountered an error.");
            // The wait is a length of time, so it is added to the clock: 30 minutes at 10:00 logs
            // 10:30.
            Log.Debug(fetch.ThrottledFor is { } wait
                ? $"Fetch throttled until {SdkUtil.Now + wait}"
                : "Fetch failed for unknown reason");
            return;
        }

        Log.Debug("Fetch completed successfully!");
        Log.Debug($"Remote data loaded and ready (last fetch time {SdkUtil.Now}).");
        Apply(values, RemoteAdsConfig.RemoteKey, RemoteAdsConfig.Apply);
        Apply(values, "cf_my_game_promo_android", OnPromoList);
        parserOtherConfig(values);
    }
}
