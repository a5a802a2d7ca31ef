/*
 * Carries one report between memory and the text record that LogEventApi stores. ToString writes
 * the record and Parse reads it with StoredRecord, so the three must change together. The event is
 * stored by its name, so renaming a MyEventLog member makes older records of it unreadable.
 */
using System.Text.RegularExpressions;

namespace MusterRoad.Game.Services.Http;

/// <summary>One report, and its stored form: <c>1,play_level,2,p:level=12&amp;typelevel=0,d:{…}</c>.</summary>
public sealed partial class LogOb(MyEventLog eventLog, IReadOnlyList<(string Key, string Value)> param, string data)
{
    public int idlog { get; private init; } = 1;

    public MyEventLog eventLog { get; } = eventLog;

    public IReadOnlyList<(string Key, string Value)> param { get; } = param;

    /// <summary>The counters as they stood when the event happened.</summary>
    public string data { get; } = data;

    /// <summary>Failed sends so far.</summary>
    public int countTry { get; set; }

    /// <summary>The report that a stored record holds, or null when it cannot be read.</summary>
    public static LogOb? Parse(string record)
    {
        // A record that does not match gives empty groups, which fail the number parsing below and
        // so lead to null.
        var fields = StoredRecord().Match(record).Groups;
        if (!int.TryParse(fields["id"].Value, out var id)
            || !int.TryParse(fields["tries"].Value, out var tries)
            || !Enum.TryParse<MyEventLog>(fields["event"].Value, ignoreCase: true, out var kind))
        {
            return null;
        }

        // Both groups capture once per pair, so they line up by position: "level=12&typelevel=0"
        // gives (level, 12) and (typelevel, 0).
        var pairs = fields["key"].Captures.Zip(fields["value"].Captures, (key, value) => (key.Value, value.Value));
        return new LogOb(kind, [.. pairs], fields["data"].Value) { idlog = id, countTry = tries };
    }

    public override string ToString() => $"{idlog},{eventLog},{countTry}"
        + (param.Count > 0 ? ",p:" + string.Join('&', param.Select(pair => $"{pair.Key}={pair.Value}")) : "")
        + (data.Length > 0 ? ",d:" + data : "");

    /// <summary>
    /// A value ends at '&amp;' or before ",d:", so the last one cannot swallow the data, which
    /// takes all the rest, commas included. Keys may hold braces because logBuyItem uses
    /// "{nameitemid}".
    /// </summary>
    [GeneratedRegex(
        @"^(?<id>\d+),(?<event>[A-Za-z_]+),(?<tries>\d+)(,p:(?>(?<key>[\w{}]+)=(?<value>((?!,d:)[^&])*)&?)*)?(,d:(?<data>.*))?$",
        RegexOptions.Singleline | RegexOptions.ExplicitCapture)]
    private static partial Regex StoredRecord();
}
