/*
 * Answers a CSSessionModeLog; its arrival is logged and changes nothing.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Acknowledges a mode log.</summary>
public sealed class SCSessionModeLog : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_SESSION_MODE_LOG;
}
