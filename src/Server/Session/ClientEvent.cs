using System.Text.Json;

namespace MusterRoad.Server.Session;

/// <summary>An event from a game: its name, and the one object that it carries.</summary>
internal sealed record ClientEvent(string Name, JsonElement Payload)
{
    /// <summary>The advertising id that the event names; empty when the device has none.</summary>
    public string DeviceId { get; private init; } = "";

    /// <summary>The session code that the device was last given, if it says.</summary>
    public long? Code { get; private init; }

    /// <summary>Null for anything that a game would not send.</summary>
    public static ClientEvent? Parse(string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<JsonElement[]>(json) is not [var name, { ValueKind: JsonValueKind.Object } payload, ..]
                || name.Deserialize<string>() is not ['c', 's', '_', ..] text)
            {
                return null;
            }
            var identity = payload.Deserialize<Identity>(JsonSerializerOptions.Web)!;
            return new ClientEvent(text, payload)
            {
                DeviceId = identity.DeviceId is null or "UnSupported" ? "" : identity.DeviceId,
                Code = identity.Code,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Identity(string? DeviceId, long? Code);
}
