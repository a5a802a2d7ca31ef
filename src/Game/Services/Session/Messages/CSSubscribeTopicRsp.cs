namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>The outcome of joining or leaving a push topic.</summary>
public sealed class CSSubscribeTopicRsp : CSMessage
{
    public string topicName { get; init; } = "";

    public bool subscribe { get; init; }

    public bool success { get; init; }

    public override string GetEvent() => CoreEvents.CS_SUBSCRIBE_TOPIC_RSP;
}
