/*
 * Carries a stretch of play as LogManager.LogSessionMode receives it; the duration is passed in,
 * not worked out from the two times.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>A stretch of play in one mode.</summary>
public sealed class CSSessionModeLog : CSMessage
{
    public string mode { get; init; } = "";

    public long startTime { get; init; }

    public long endTime { get; init; }

    public int duration { get; init; }

    public int maxPassedLevel { get; init; }

    public override string GetEvent() => CoreEvents.CS_SESSION_MODE_LOG;
}
