/*
 * Builds the JSON for the events that open a session, each an array of a name and one object.
 * GameSession supplies the session code or the configuration, and Event adds the status and time
 * fields that they have in common. SocketIoPacket.Answer then turns the array into packet text.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace MusterRoad.Server.Session;

/// <summary>The events that the server sends, each as its name and its payload.</summary>
internal static class ServerEvents
{
    /// <summary>On this channel, unlike in the HTTP API, 0 means success.</summary>
    private const int Success = 0;
    private const string CoinBaseKey = "coinUpdateLevelBase";

    private static readonly string[] LogSwitches =
        ["logAd", "logLevel", "logResource", "logTimeLoadGame", "logSessionMode", "updateAccount"];

    public static JsonArray InitSession(long code) => Event("sc_init_session", new JsonObject { ["code"] = code });

    /// <summary>Each kind of log is on unless the remote configuration switches it off.</summary>
    public static JsonArray ClientConfig(IReadOnlyDictionary<string, string> config)
    {
        var switches = new JsonObject();
        foreach (var key in LogSwitches)
        {
            // A missing key gives null, which counts as on. The match is exact, so "False" also
            // leaves the switch on.
            switches[key] = config.GetValueOrDefault(key) is not ("0" or "false");
        }
        return Event("sc_client_config", switches);
    }

    public static JsonArray RemoteConfig(IReadOnlyDictionary<string, string> config)
    {
        var values = new JsonObject(config.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        // A missing or unreadable value becomes 0. So does "NaN", which parses as a float but
        // cannot be written as a JSON number.
        var isNumber = float.TryParse(config.GetValueOrDefault(CoinBaseKey), CultureInfo.InvariantCulture, out var number);
        var coinBase = isNumber && float.IsFinite(number) ? number : 0;
        // Replaces the text with a number, "1.5" with 1.5, and adds the key when it is missing.
        // The other values stay strings.
        values[CoinBaseKey] = coinBase;
        return Event("sc_remote_config", new JsonObject
        {
            ["remoteConfigData"] = new JsonObject { [CoinBaseKey] = coinBase },
            ["mapKeyValue"] = values,
        });
    }

    private static JsonArray Event(string name, JsonObject payload)
    {
        // Read once, so that both time fields name the same moment.
        var now = DateTimeOffset.Now;
        payload["status"] = Success;
        payload["message"] = "Success";
        payload["timeServer"] = now.ToUnixTimeMilliseconds();
        payload["localTimeString"] = now.ToString("O");
        return new JsonArray(name, payload);
    }
}
