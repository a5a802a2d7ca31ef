/*
 * Carries a level's result as LogManager.LogLevel builds it, with the difficulty and status
 * already turned into lower-case texts.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>The result of a level.</summary>
public sealed class CSLevelLog : CSMessage
{
    public int level { get; init; }

    public string difficulty { get; init; } = "";

    public int duration { get; init; }

    public string status { get; init; } = "";

    public string where { get; init; } = "";

    public override string GetEvent() => CoreEvents.CS_LEVEL_LOG;
}
