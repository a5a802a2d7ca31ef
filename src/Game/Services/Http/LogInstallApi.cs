/*
 * Asks the tracking server to count the install and keeps the progress in one stored counter.
 * Values 0 to 2 are the refusals so far; 3 (given up) and 10 (counted) both exceed MaxRetries and
 * end the checks for good. check sends the request, and OnReply either stores 10 or adds a refusal
 * and calls check again.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;
using static MusterRoad.Game.Services.Http.UrlEscape;

namespace MusterRoad.Game.Services.Http;

/// <summary>Reports the install, until the tracking server has counted it or has refused it three times.</summary>
public sealed class LogInstallApi : SingleTonApi<LogInstallApi, LogInstallOb>
{
    private const string CounterKey = "key_is_check_install";
    private const int MaxRetries = 2;
    private const int Counted = 10;
    private const int MinIdLength = 4;

    // Stays set after a failed request, so that an unreachable server is asked once per launch.
    private bool isRequesting;

    private static int Counter
    {
        get => PlayerPrefsUtil.Instance.getInt(CounterKey, 0);
        set => PlayerPrefsUtil.Instance.setInt(CounterKey, value);
    }

    public void check()
    {
        var helper = GameHelper.Instance;
        if (Counter > MaxRetries || isRequesting || !ApiManager.Instance.IsOnline || helper.AdsIdentify.Length < MinIdLength)
        {
            return;
        }

        isRequesting = true;
        var url = $"{ApiManager.API_LOG_INSTALL}package_name={Value(AppConfig.appid)}"
            + Pair("idfa", helper.AdsIdentify)
            + Pair("country", helper.countryCode);
        GetRequest(url, Decoded(OnReply));
    }

    /// <summary>
    /// Leaves out the base version's call to the callback. That call would bring null to OnReply,
    /// which would count an unreachable server as a refusal.
    /// </summary>
    protected override void OnError(string error, Action<LogInstallOb?>? callBack) =>
        Log.Debug("mysdk: api check install err=" + error);

    private void OnReply(LogInstallOb? reply)
    {
        if (reply?.status == 1)
        {
            Log.Debug("mysdk: api check install ok");
            Counter = Counted;
            return;
        }

        Log.Debug("mysdk: api check install status err");
        // An empty reply arrives as null and counts as a refusal too. From 0, the first two
        // refusals store 1 and 2 and ask again; the third stores 3 and stops.
        if (++Counter <= MaxRetries)
        {
            Log.Debug("mysdk: api check install re check ischeck=" + Counter);
            // Has to be cleared first, or check would return at its guard.
            isRequesting = false;
            check();
        }
    }
}
