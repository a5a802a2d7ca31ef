/*
 * Turns events of the game into session messages and sends those whose kind LogConfig has switched
 * on. The public methods build a message and hand it to Send with its switch and a warning. The
 * coin and diamond methods go through Gained or Spent first, which complete a resource log. LogAds
 * and UpdateLogAds share the ad session id, so LogAds must come first for an outcome to match its
 * ad.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Session.Messages;

namespace MusterRoad.Game.Services.Session;

/// <summary>The logs of levels, economy and ads that go to the session server. Nothing waits for them.</summary>
public sealed class LogManager
{
    private const string Coin = "coin";
    private const string Diamond = "diamond";
    private const string AdsOffWarning = "Server Config Turn Off Log Ads";

    private Guid adSession;

    /// <summary>
    /// Returned by reference, so that an assignment changes the field of the shared instance and
    /// not a copy of the Guid.
    /// </summary>
    private static ref Guid AdSession => ref World.Current.Shared<LogManager>().adSession;

    /// <summary>
    /// The difficulty and status travel as lower-case names, so LevelDifficulty.Easy is sent as
    /// "easy".
    /// </summary>
    public static void LogLevel(int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        Send(LogConfig.LogLevel, "Server Config Turn Off Log Level", new CSLevelLog
        {
            level = level,
            difficulty = difficulty.ToString().ToLowerInvariant(),
            duration = duration,
            status = status.ToString().ToLowerInvariant(),
            where = where,
        });

    /// <summary>
    /// The flow type, item type and item id are put in lower case, while the currency and the
    /// detail go out as given.
    /// </summary>
    public static void LogResource(
        string flowType, string itemType, string itemId, string currency, int amount, int level, int valueBefore, int valueAfter,
        Dictionary<string, string> detail) =>
        Send(LogConfig.LogResource, "Server Config Turn Off Log Resource", new CSResourceLog
        {
            flowType = flowType.ToLowerInvariant(),
            itemType = itemType.ToLowerInvariant(),
            itemId = itemId.ToLowerInvariant(),
            currency = currency,
            amount = amount,
            level = level,
            valueBefore = valueBefore,
            valueAfter = valueAfter,
            detail = detail,
        });

    /// <summary>The resource log of a credit at the stored level. Its three siblings below work the same way.</summary>
    public static void CoinsGained(int amount, int balanceAfter, string reason) => Gained(Coin, amount, balanceAfter, reason);

    public static void CoinsSpent(int amount, int balanceAfter, string reason) => Spent(Coin, amount, balanceAfter, reason);

    public static void DiamondsGained(int amount, int balanceAfter, string reason) =>
        Gained(Diamond, amount, balanceAfter, reason);

    public static void DiamondsSpent(int amount, int balanceAfter, string reason) => Spent(Diamond, amount, balanceAfter, reason);

    /// <summary>Begins a new ad session, which the following <see cref="UpdateLogAds"/> calls belong to.</summary>
    public static void LogAds(AdsType type, string adId, string adSource, string adName, string adWhere, int level)
    {
        // A new id is made only when the ad log that introduces it will be sent.
        if (LogConfig.LogAds)
        {
            AdSession = Guid.NewGuid();
        }

        Send(LogConfig.LogAds, AdsOffWarning, new CSAdLog
        {
            sessionId = AdSession.ToString(),
            type = type.ToString(),
            adId = adId,
            adSource = adSource,
            adName = adName,
            adWhere = adWhere,
            level = level,
        });
    }

    /// <summary>
    /// Reuses the id of the latest LogAds and leaves it unchanged, so Open and then Success can
    /// both be reported for one ad.
    /// </summary>
    public static void UpdateLogAds(AdsStatus status) =>
        Send(LogConfig.LogAds, AdsOffWarning, new CSUpdateAdLog { sessionId = AdSession.ToString(), status = status.ToString() });

    public static void LogTimeLoadGame(long timeLoadGame, int level) =>
        Send(LogConfig.LogTimeLoadGame, "Server Config Turn Off Log Time Load Game", new CSLoadGameLog
        {
            timeLoadGame = timeLoadGame,
            level = level,
        });

    public static void LogSessionMode(string mode, long startTime, long endTime, int duration, int maxPassedLevel) =>
        Send(LogConfig.LogSessionMode, "Server Config Turn Off Log Session Mode", new CSSessionModeLog
        {
            mode = mode,
            startTime = startTime,
            endTime = endTime,
            duration = duration,
            maxPassedLevel = maxPassedLevel,
        });

    /// <summary>
    /// The balance before is worked back from the one after: 50 coins gained with 170 afterwards
    /// gives valueBefore 120, and the detail holds the reason under "add_coin".
    /// </summary>
    private static void Gained(string item, int amount, int after, string reason) => LogResource(
        "source", item, item, item, amount, PlayerPrefsUtil.Level, after - amount, after, new() { ["add_" + item] = reason });

    /// <summary>
    /// Here the amount is added back: 30 diamonds spent with 70 left gives valueBefore 100. The
    /// amount itself stays positive, since "sink" tells the direction.
    /// </summary>
    private static void Spent(string item, int amount, int after, string reason) => LogResource(
        "sink", item, item, item, amount, PlayerPrefsUtil.Level, after + amount, after, new() { ["spend_" + item] = reason });

    /// <summary>
    /// The message is already built when the switch is tested, whether or not it leaves. It is sent
    /// without the important mark, so it is not kept for later when the channel is offline.
    /// </summary>
    private static void Send(bool isSwitchedOn, string offWarning, CSMessage message)
    {
        if (isSwitchedOn)
        {
            message.Send();
        }
        else
        {
            Log.Warn(offWarning);
        }
    }
}
