using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Tests.Core;

/// <summary>
/// Every key that a player's save holds, as the game promises it: the key's exact text, its type (that of the default) and
/// what a first launch reads. It is written down by hand, not taken from the code, because renaming a key or changing a
/// default silently orphans or changes every player's save.
/// </summary>
public static class StoredKeys
{
    public enum Use
    {
        ReadAndWritten,

        /// <summary>Kept for the record and read by nothing, so that only its type matters.</summary>
        OnlyWritten,

        /// <summary>Read, but written by nothing in this game.</summary>
        OnlyRead,
    }

    /// <param name="Property">The property that stands for the key, on <paramref name="Owner"/>; null where the key's
    /// owner reads and writes it in place.</param>
    /// <param name="Owner">The catalogue when null.</param>
    public sealed record Row(string Key, object Default, string? Property = null, Type? Owner = null, Use Use = Use.ReadAndWritten);

    public static IReadOnlyList<Row> All { get; } =
    [
        // The catalogue: level progress and the memory of the current level.
        new("play_level", 1, "Level"),
        new("play_second", 0, "IsSecondPlay"),
        new("play_level_bonus", -2, "memIdxbonusMap"),
        new("normal_level_bonus_count", 0, "NormalLevelBonusCount"),
        new("mem_map_genlv", "", "MemMapgen"),
        new("mem_CastleCurlv", -1, "memCastleCurr"),
        new("mem_data_enemylv", "", "memdataenemy"),
        new("Count4Hard3", 0, "Count4Hard3"),
        new("Count4Hard4", 0, "Count4Hard4"),
        new("CountForHasTurnRun", 0, "CountForHasTurnRun"),
        new("countKeyGift", 0, "countKeyGift"),
        new("enemyLvPower", 1, "enemyLvPower"),
        new("enemyLvArmor", 1, "enemyLvArmor"),
        new("enemyLvPowerDeltaic", 0, "enemyLvPowerDeltaic"),
        new("enemyLvArmorDeltaic", 0, "enemyLvArmorDeltaic"),
        new("boss_type", 0, "memTypeBoss"),
        new("memBossGun", -1, "memGunBoss"),
        new("currentMemBossGun", 1, "currentMemBossGun"),
        new("first_play_bonus_level", 0, "FirstPlayBonusLevel"),
        new("open_fight_after_game", 0, "OpenFightAfterGame"),

        // The catalogue: wallet, stats and items.
        new("ATK_Level", 1, "ATKLevel"),
        new("DEF_Level", 1, "DEFLevel"),
        new("CoinHavestLevel", 1, "CoinHavestLevel"),
        new("Current_Coin_Player", 0, "CurrentCoinPlayer"),
        new("current_diamond", 0, "CurrentDiamond"),
        new("CurrentKeyPlayer", 0, "CurrentKeyPlayer"),
        new("CurrentChanceAttack", 0, "CurrentChanceAttack"),
        new("GetGift", 0, "GetGift"),
        new("ProcessGiftBonus", 0, "ProcessGiftBonus"),
        new("CurrentBonusGift", "backpack1", "CurrentBonusGift"),
        new("current_weapon_item", "AK47Classic", "CurrentWeaponItem"),
        new("WeaponOwned", "", "WeaponOwned"),
        new("CurrentItemHead", "", "CurrentItemHead"),
        new("CurrentItemBackPack", "", "CurrentItemBackPack"),

        // The catalogue: the base and the player's names.
        new("data_building_player", "", "DataBuildingPlayer"),
        new("current_world", 1, "CurrentWorld"),
        new("player_name", "", "PlayerName"),
        new("default_name", "", "DefaultName"),
        new("first_open_building", -1, "FirstTimeOpenBuilding"),

        // The catalogue: tuning values that remote configuration supplies.
        new("PerGetKeyAndGift", 30, "PerGetKeyAndGift"),
        new("PerGetOnlyKeyOrGift", 10, "PerGetOnlyKeyOrGift"),
        new("levelShowRating1", 2, "levelShowRating1"),
        new("levelShowRating2", 10, "levelShowRating2"),
        new("isShowBtnCloseRatePn", 1, "isShowBtnCloseRatePn"),
        new("cf_TypeBattleFight", 1, "TypeBattleFight"),
        new("cf_IsUpInfoAlly", 1, "IsUpInfoAlly"),
        new("cf_sensitivity", 45, "sensitivity"),
        new("cf_minVelocityHoz", 10, "minVelocityHoz"),
        new("cf_maxVelocityHoz", 16, "maxVelocityHoz"),
        new("IsMoveFollowATouch", 0, "IsMoveFollowATouch"),
        new("maxMoveWhen1", 0.8f, "maxMoveWhen1"),

        // The catalogue: the presentation shell.
        new("MusicSetting", 0, "MusicSetting"),
        new("is_show_rate", 0, "isShowRate"),
        new("open_app_count", 0, "OpenAppCount"),
        new("Event Halloween", 0, "HalloweenEventStatus"),

        // The shell's own keys: vibration, the chosen language, the character look, and each level's remote road and army
        // (level 9 stands for them all).
        new("key_config_vibrate", 1),
        new("mem_set_lang", "default", Use: Use.OnlyRead),
        new("is_goto_battle_fight", 1),
        new("status_model_character", 0),
        new("cf_version_game", 100),
        new("level_change_model", 3),
        new("cf_map_level_9", ""),
        new("cf_army_level_9", ""),

        // The server's event log: its stored counters and its queue of unsent records; install tracking; the push token.
        new("analy_pr_levelLose", 0, "levelLose", typeof(AnalyticCommonParam)),
        new("analy_pr_battleLose", 0, "battleLose", typeof(AnalyticCommonParam)),
        new("analy_pr_countShowAdsFull", 0, "countShowAdsFull", typeof(AnalyticCommonParam)),
        new("analy_pr_countShowAdsGift", 0, "countShowAdsGift", typeof(AnalyticCommonParam)),
        new("analy_pr_countPlayCurrLevel", 0, "countPlayCurrLevel", typeof(AnalyticCommonParam)),
        new("analy_pr_countGiftGetMoneyEndgame", 0, "countGiftGetMoneyEndgame", typeof(AnalyticCommonParam)),
        new("analy_pr_countGiftGetMoreKey", 0, "countGiftGetMoreKey", typeof(AnalyticCommonParam)),
        new("analy_pr_countGiftGetMoreBox", 0, "countGiftGetMoreBox", typeof(AnalyticCommonParam)),
        new("analy_pr_countGiftGetMoneyInSkin", 0, "countGiftGetMoneyInSkin", typeof(AnalyticCommonParam)),
        new("analy_pr_countGiftUpgrade", 0, "countGiftUpgrade", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyUpgradeAtk", 0, "spendMoneyUpgradeAtk", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyUpgradeLvMoney", 0, "spendMoneyUpgradeLvMoney", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyUpgradeDef", 0, "spendMoneyUpgradeDef", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyBuySkin", 0, "spendMoneyBuySkin", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyBuyGun", 0, "spendMoneyBuyGun", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyBuildTower", 0, "spendMoneyBuildTower", typeof(AnalyticCommonParam)),
        new("analy_pr_spendMoneyOther", 0, "spendMoneyOther", typeof(AnalyticCommonParam)),
        new("analy_pr_totalEarnMoney", 0, "totalEarnMoney", typeof(AnalyticCommonParam)),
        new("mem_data_log", ""),
        new("key_is_check_install", 0),
        new("mem_send_gcm_ok", 0),
        new("get_gcm_id", ""),

        // The session channel's identity and the configuration that its server pushes.
        new("lsdk_key_device_id", ""),
        new("lsdk_key_fcm_token", "", Use: Use.OnlyRead),
        new("lsdk_key_code", -1),
        new("lumbrik_sc_remote_config", "", Use: Use.OnlyWritten),

        // Ad counters and the app-open rules.
        new("mem_ads_count_showFull", 200),
        new("mem_ads_count_showGift", 200),
        new("mem_ads_day_showGift", 0),
        new("mem_ads_month_showGift", 0),
        new("mem_ads_year_showGift", 0),
        new("count_full_4_point", 0),
        new("count_gift_4_point", 0),
        new("point_last_log_vipads", 0),
        new("android_build_ver_show_bn", 0),
        new("cf_count_open_show_ads_open", -1),
        new("count_open_show_ads_open", 0),
        new("cf_open_ad_level_show", 3),
        new("cf_open_ad_type", 1),

        // The ad configuration in force.
        new("cf_countrycode", "default", Use: Use.OnlyWritten),
        new("cf_wait_splash", 6),
        new("cf_typeBanner", 0),
        new("cf_step_banner", "cir:3"),
        new("cf_step_native", "0,10"),
        new("cf_fullTotalOfday", 200),
        new("cf_fullLevelStart", 1),
        new("cf_fullDeltatime", 30000),
        new("cf_fulldefaultnumover", 1),
        new("cf_fullNumover", ""),
        new("cf_step_full", "cir:3"),
        new("cf_giftTotalOfday", 200),
        new("cf_giftDeltatime", 30000),
        new("cf_step_gift", "cir:3"),
        new("cf_type_full_start", 1),

        // Remote configuration: the attribution switch, the first gold bonus, the update notice and the other games.
        new("cf_enable_attribution", 1),
        new("Bonus_Gold_First", 0, Use: Use.OnlyWritten),
        new("update_ver", 100),
        new("update_status", 0),
        new("update_gameid", ""),
        new("update_link", ""),
        new("update_title", ""),
        new("update_des", ""),
        new("update_ver_show", 0),
        new("update_memtime_show", 0),
        new("cf_my_game_promo", ""),
        new("mem_game_will_promo", ""),
        new("mem_game_promo_click", ""),

        // The device: its country, language and advertising id.
        new("mem_countryCode", ""),
        new("mem_languageCode", "default"),
        new("key_ads_identify", ""),

        // Sign-in and login.
        new("GameUserId", ""),
        new("GameUserName", ""),
        new("mem_login_game_user", 0),
        new("FBUserId", "", Use: Use.OnlyRead),
        new("FBUserName", "", Use: Use.OnlyRead),
        new("mem_curr_type_login", 0),
        new("count_authen_game", 0),
    ];

    /// <summary>The keys that a property stands for.</summary>
    public static TheoryData<string, object, Type, string> Properties()
    {
        var rows = new TheoryData<string, object, Type, string>();
        foreach (var row in All.Where(row => row.Property is not null))
            rows.Add(row.Key, row.Default, row.Owner ?? typeof(PlayerPrefsUtil), row.Property!);
        return rows;
    }

    /// <summary>The keys that their owners read and write in place.</summary>
    public static TheoryData<string, object, Use> InPlace()
    {
        var rows = new TheoryData<string, object, Use>();
        foreach (var row in All.Where(row => row.Property is null))
            rows.Add(row.Key, row.Default, row.Use);
        return rows;
    }
}
