/*
 * Writes analytics and attribution events as JSON lines to one shared log. The logging methods
 * differ in the service name and values they pass to Write, which stamps the time and appends the
 * line. Attribution events count only after Start; analytics events need no such call.
 */
using System.Text.Json.Nodes;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Platform.Device;

namespace MusterRoad.Platform.Analytics;

/// <summary>Analytics and attribution that never leave the computer: one JSON line for each event, in a bounded file.</summary>
public sealed class AnalyticsFile(DataFolder data) : IAnalytics, IAttribution
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedLogFile file = data.OpenLog(FileName);
    private bool isAttributing;

    public void CheckDependencies(Action<bool> answer) => OtherThread.Answer(answer, true);

    public void LogEvent(QueueLogFir entry) => Write("analytics", entry.nameevent, ValuesOf(entry));

    public void LogCustomEvent(QueueLogFir entry) => Write("engine", entry.nameevent, ValuesOf(entry));

    public void SetUserProperty(string name, string value) => Write("analytics", "user_property", new() { [name] = value });

    public void Start(string devKey, string appId, bool isDebug)
    {
        isAttributing = true;
        Write("attribution", "start", new() { ["app"] = appId, ["debug"] = isDebug });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        // Events sent before Start are dropped, not kept for later.
        if (isAttributing)
        {
            Write("attribution", name, new(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))));
        }
    }

    /// <summary>
    /// The number wins, and the text is looked at only when vaInt is NoInt. A paramName of "level"
    /// with vaInt 3 gives {"level":3}, even if there is a text too.
    /// </summary>
    private static JsonObject ValuesOf(QueueLogFir entry) => entry switch
    {
        { vaInt: not QueueLogFir.NoInt } => new() { [entry.paramName] = entry.vaInt },
        { vaString: not "" } => new() { [entry.paramName] = entry.vaString },
        _ => [],
    };

    /// <summary>
    /// ToJsonString does not indent by default and escapes line breaks in texts, so an event stays
    /// on one line.
    /// </summary>
    private void Write(string service, string name, JsonObject values) => file.WriteLine(
        new JsonObject { ["time"] = $"{World.Current.Now:O}", ["service"] = service, ["event"] = name, ["values"] = values }
            .ToJsonString());
}
