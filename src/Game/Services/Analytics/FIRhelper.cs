/*
 * Sends analytics events and starts the services that depend on the same check. Events may be
 * logged from static code at any time: Send passes them on once the service is ready and queues
 * them before that. OnFirstFrame asks whether the service can run, and OnDependenciesChecked then
 * marks it ready, empties the queue, and starts push messages and the remote fetch. If the answer
 * is no, none of these happens and statusInitFir stays 0.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads.AppOpen;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Services.Analytics;

/// <summary>The game's door to analytics, push messages and remote configuration.</summary>
public sealed partial class FIRhelper : Component
{
    // 1 once the service is ready.
    private int statusInitFir;

    public static FIRhelper Instance { get; private set; } = null!;

    public required IAnalytics Analytics { get; init; }

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    // An instance that is left over from an earlier world has been destroyed with it.
    private static FIRhelper? Ready => Instance.Exists() && Instance.statusInitFir == 1 ? Instance : null;

    private static Queue<QueueLogFir> listWaitLog => World.Shared<Queue<QueueLogFir>>();

    public static void logEvent(string title) => Send(new QueueLogFir(title), "log1");

    public static void logEvent(string name, string parameter, int value) =>
        Send(new QueueLogFir(name, parameter, value), "log2");

    /// <summary>
    /// The text is passed by name, so vaInt keeps its NoInt default.
    /// </summary>
    public static void logEvent(string name, string parameter, string value) =>
        Send(new QueueLogFir(name, parameter, vaString: value), "log3");

    /// <summary>Does nothing until the service is ready.</summary>
    public static void setUserProperty(string name, string property) => Ready?.Analytics.SetUserProperty(name, property);

    /// <summary>
    /// The token of an earlier run is restored first, so gcm_id can be read before the service
    /// answers. The Login event can go out here because custom events need no start.
    /// </summary>
    protected override void OnCreate()
    {
        Instance = this;
        gcm_id = Prefs.getString(PushTokenKey, "");
        AppOpenRules.CountLaunch();
        Analytics.LogCustomEvent(new QueueLogFir("Login", "Login", 1));
        DropExpiredClicks();
    }

    protected override void OnFirstFrame()
    {
        Log.Debug("mysdk: fir Start 0");
        Log.Debug("mysdk: fir initInfo4Log 0");
        LogEventApi.Instance.initLog();
        LogEventApi.Instance.startLog();
        checkUpdate();
        Analytics.CheckDependencies(MainThreadDispatcher.Instance.OnMainThread<bool>(OnDependenciesChecked));
    }

    /// <summary>
    /// Also runs if push messages were never started; removing a handler that was not added changes
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => StopPushMessages();

    /// <summary>
    /// An entry goes two ways: to LogEvent, at once or through the queue, and to the engine's
    /// statistics if an instance exists. One sent before that is only queued, and emptying the
    /// queue passes it to LogEvent alone.
    /// </summary>
    private static void Send(QueueLogFir entry, string form)
    {
        if (Ready is { } helper)
        {
            helper.Analytics.LogEvent(entry);
        }
        else
        {
            listWaitLog.Enqueue(entry);
        }

        if (Instance.Exists())
        {
            Instance.Analytics.LogCustomEvent(entry);
        }

        Log.Debug($"mysdk: fir {form} event={entry.nameevent}");
    }

    private void OnDependenciesChecked(bool isAvailable)
    {
        if (!isAvailable)
        {
            Log.Warn("mysdk: fir is not available on this device");
            return;
        }

        Log.Debug("mysdk: fir is ready");
        // LogEvent is allowed only from here on. The "login" event goes out ahead of the waiting
        // entries, which follow in the order they were logged.
        statusInitFir = 1;
        Analytics.LogEvent(new QueueLogFir("login"));
        while (listWaitLog.TryDequeue(out var entry))
        {
            Analytics.LogEvent(entry);
        }

        StartPushMessages();
        RemoteConfig.Fetch(MainThreadDispatcher.Instance.OnMainThread<RemoteFetch>(OnFetched));
    }
}
