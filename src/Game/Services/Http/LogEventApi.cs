/*
 * Turns gameplay events into LogOb reports and sends each one at once, with the player's counters
 * as its body. The public methods only choose the event and its numbers; LogEvent builds the
 * report and hands it to Send. A delivered report sets off startLog, which resends the waiting
 * ones, and a failed report goes to Enqueue, which stores it. A new report goes out ahead of those
 * in the queue, so reports can arrive out of order.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Http;

/// <summary>Reports gameplay events to the game server. What cannot be delivered waits in a stored queue.</summary>
public sealed partial class LogEventApi : SingleTonApi<LogEventApi, ApiResultOb>
{
    public void logPlayLevel(int level, int typelv) => LogEvent(MyEventLog.play_level, ("level", level), ("typelevel", typelv));

    public void logWinLevel(int level, int typelv) => LogEvent(MyEventLog.win_level, ("level", level), ("typelevel", typelv));

    /// <summary>Every lost level is reported as type 0, which servers may rely on.</summary>
    public void logLoseLevel(int level, int typelv) => LogEvent(MyEventLog.lose_level, ("level", level), ("typelevel", 0));

    public void logDeathLevel(int level) => LogEvent(MyEventLog.death_level, ("level", level));

    public void logAttack(bool iswin) => LogEvent(iswin ? MyEventLog.attack_win : MyEventLog.attack_lose);

    /// <summary>Type 0 is a skin, any other a gun. The key's braces are part of what servers expect.</summary>
    public void logBuyItem(int itemId, int type, string skuItem = "") =>
        LogEvent(type == 0 ? MyEventLog.buy_skin : MyEventLog.buy_gun, ("{nameitemid}", itemId));

    public void logBuildTower(int itemId, int lv) => LogEvent(MyEventLog.build_tower, ("towerid", itemId), ("towerlevel", lv));

    public void logRepairTower(int itemId, int lv) => LogEvent(MyEventLog.repair_tower, ("towerid", itemId), ("towerlevel", lv));

    /// <summary>Type 0 is attack, 1 defence, any other coin income.</summary>
    public void logUpgrade(int type, int lv) => LogEvent(
        type switch { 0 => MyEventLog.upgrade_atk, 1 => MyEventLog.upgrade_def, _ => MyEventLog.upgrade_money }, ("level", lv));

    /// <summary>
    /// Builds the JSON text by hand, in the shape {"country":…,"powerlevel":3,"moneylevel":2,…}.
    /// The keys are fixed and the other values are integers, so only the country needs quoting.
    /// </summary>
    private static string CountersSnapshot()
    {
        var counters = AnalyticCommonParam.Instance;
        (string Key, int Value)[] numbers =
        [
            ("powerlevel", PlayerPrefsUtil.ATKLevel),
            ("moneylevel", PlayerPrefsUtil.CoinHavestLevel),
            ("armorlevel", PlayerPrefsUtil.DEFLevel),
            ("c_coin", PlayerPrefsUtil.CurrentCoinPlayer),
            ("u_coin", counters.totalSpendMoney),
            ("g_coin", counters.totalEarnMoney),
            ("total_ads_full", counters.countShowAdsFull),
            ("total_ads_gift", counters.countShowAdsGift),
            ("count_level_lose", counters.levelLose),
            ("count_battle_lose", counters.battleLose),
            ("count_gift_get_money_endgame", counters.countGiftGetMoneyEndgame),
            ("count_gift_get_key", counters.countGiftGetMoreKey),
            ("count_gift_get_box", counters.countGiftGetMoreBox),
            ("count_gift_get_money_inskin", counters.countGiftGetMoneyInSkin),
            ("count_gift_upgrade", counters.countGiftUpgrade),
        ];
        var country = JsonTree.Quote(GameHelper.Instance.countryCode);
        // Each number brings its own leading comma, which is valid only because the country always
        // comes first.
        return $"{{\"country\":{country}{string.Concat(numbers.Select(number => $",\"{number.Key}\":{number.Value}"))}}}";
    }

    private void LogEvent(MyEventLog kind, params (string Key, int Value)[] numbers)
    {
        // The counters are read now and kept as text, so a report resent in a later run still
        // shows them as they stood at the event.
        var report = new LogOb(kind, [.. numbers.Select(number => (number.Key, $"{number.Value}"))], CountersSnapshot());
        Send(report, delivered =>
        {
            if (delivered)
            {
                // A delivery suggests that the server can be reached again. startLog sees only the
                // list in memory, which holds nothing from earlier runs until initLog has read it.
                startLog();
            }
            else
            {
                // Send has already counted this failure, so the report enters the queue with
                // countTry at 1.
                Enqueue(report);
            }
        });
    }
}
