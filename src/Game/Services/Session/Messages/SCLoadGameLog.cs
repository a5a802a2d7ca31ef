/*
 * Answers a CSLoadGameLog; its arrival is logged and changes nothing.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Acknowledges a load-time log.</summary>
public sealed class SCLoadGameLog : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_LOAD_GAME_LOG;
}
