/*
 * Answers a CSUpdateAdLog; its arrival is logged and changes nothing.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Acknowledges an ad's outcome.</summary>
public sealed class SCUpdateAdLog : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_UPDATE_AD_LOG;
}
