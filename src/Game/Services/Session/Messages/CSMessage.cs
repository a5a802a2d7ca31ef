using System.Text.Json.Serialization;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>
/// A message to the session server, sent as a JSON object of its properties. The classes listed here are the only ones that
/// the file of important messages can yield.
/// </summary>
[JsonDerivedType(typeof(CSInitSession), CoreEvents.CS_INIT_SESSION)]
[JsonDerivedType(typeof(CSLevelLog), CoreEvents.CS_LEVEL_LOG)]
[JsonDerivedType(typeof(CSResourceLog), CoreEvents.CS_RESOURCE_LOG)]
[JsonDerivedType(typeof(CSAdLog), CoreEvents.CS_AD_LOG)]
[JsonDerivedType(typeof(CSUpdateAdLog), CoreEvents.CS_UPDATE_AD_LOG)]
[JsonDerivedType(typeof(CSLoadGameLog), CoreEvents.CS_LOAD_GAME_LOG)]
[JsonDerivedType(typeof(CSSessionModeLog), CoreEvents.CS_SESSION_MODE_LOG)]
[JsonDerivedType(typeof(CSFCMReceivedLog), CoreEvents.CS_FCM_RECEIVED_LOG)]
[JsonDerivedType(typeof(CSSubscribeTopicRsp), CoreEvents.CS_SUBSCRIBE_TOPIC_RSP)]
[JsonDerivedType(typeof(CSForceClose), CoreEvents.CS_FORCE_CLOSE)]
[JsonDerivedType(typeof(CSForceUpdateVersion), CoreEvents.CS_FORCE_UPDATE_VERSION)]
public abstract class CSMessage
{
    /// <summary>When the message was made, in milliseconds since 1970 on the local wall clock.</summary>
    [JsonPropertyOrder(-1)]
    public long clientTime { get; init; } = SdkUtil.localCurrentMiliseconds();

    public abstract string GetEvent();

    /// <summary>While the channel is offline, an important message is kept for later and any other is dropped.</summary>
    public void Send(bool isImportant = false) => NetManager.Instance.Send(GetEvent(), this, isImportant);
}
