/*
 * Replaces the current remote configuration with one built from the pushed key-value map.
 */
using System.Text.Json;

namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Configuration values pushed by the server.</summary>
public sealed class SCRemoteConfig : SCMessage
{
    public RemoteConfigData? remoteConfigData { get; init; }

    public Dictionary<string, JsonElement> mapKeyValue { get; init; } = [];

    public override string GetEvent() => CoreEvents.SC_REMOTE_CONFIG;

    /// <summary>
    /// Writing the map as JSON and reading it back turns loose keys into typed fields.
    /// </summary>
    public override void OnData() =>
        RemoteConfigManager.Config = WireJson.Read<RemoteConfigData>(WireJson.Write(mapKeyValue)) ?? new RemoteConfigData();
}
