/*
 * Answers a CSAdLog with a session id and keeps the empty base OnData.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Acknowledges an ad log.</summary>
public sealed class SCAdLog : SCMessage
{
    public string sessionId { get; init; } = "";

    public override string GetEvent() => CoreEvents.SC_AD_LOG;
}
