namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog : CSMessage
{
    public long timeLoadGame { get; init; }

    public int level { get; init; }

    public override string GetEvent() => CoreEvents.CS_LOAD_GAME_LOG;
}
