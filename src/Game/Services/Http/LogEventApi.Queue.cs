using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Http;

// The reports that could not be delivered, oldest first.
public sealed partial class LogEventApi
{
    private const string QueueKey = "mem_data_log";
    private const char RecordSeparator = ';';
    private const int MaxQueued = 100;
    private const int MaxTriesKept = 4;

    private readonly List<LogOb> listLogEvent = [];
    private bool isLoaded;
    private bool isResending;

    /// <summary>Reads the stored queue, once, leaving out what is unreadable or has failed too often.</summary>
    public void initLog()
    {
        if (isLoaded)
        {
            return;
        }

        isLoaded = true;
        var records = PlayerPrefsUtil.Instance.getString(QueueKey, "").Split(RecordSeparator);
        listLogEvent.AddRange(records.Select(LogOb.Parse).OfType<LogOb>().Where(report => report.countTry <= MaxTriesKept));
    }

    /// <summary>Resends the queue, one report at a time, until it is empty or a send fails.</summary>
    public void startLog()
    {
        if (isResending || listLogEvent is not [var oldest, ..])
        {
            return;
        }

        isResending = true;
        Send(oldest, delivered => OnResent(oldest, delivered));
    }

    public void saveListLog()
    {
        // Storing a queue that was never read would wipe the reports of earlier runs.
        initLog();
        PlayerPrefsUtil.Instance.setString(QueueKey, string.Join(RecordSeparator, listLogEvent));
    }

    private void OnResent(LogOb report, bool delivered)
    {
        isResending = false;
        if (!delivered)
        {
            saveListLog();
            return;
        }

        // It need not be first any more: a full queue may have pushed it out meanwhile.
        listLogEvent.Remove(report);
        saveListLog();
        startLog();
    }

    private void Enqueue(LogOb report)
    {
        initLog();
        listLogEvent.Add(report);
        if (listLogEvent.Count > MaxQueued)
        {
            listLogEvent.RemoveAt(0);
        }

        saveListLog();
    }

    /// <summary>Sends a report and counts a failure against it. What the reply says does not matter.</summary>
    private void Send(LogOb report, Action<bool> done)
    {
        var url = $"{ApiManager.baseAppUrl}{ApiManager.API_LOG_EVENT}deviceid={UrlEscape.Value(DeviceId)}"
            + UrlEscape.Pair("eventname", report.eventLog.ToString())
            + string.Concat(report.param.Select(pair => UrlEscape.Pair(pair.Key, pair.Value)));
        PostRequest(url, report.data, (delivered, text) =>
        {
            if (!delivered)
            {
                Log.Debug("mysdk: log err=" + text);
                report.countTry++;
            }

            done(delivered);
        });
    }
}
