using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Core;

namespace MusterRoad.Playtest.Raids;

/// <summary>The save of a player who has had a base for a while, for games that start there.</summary>
public sealed record SavedBase
{
    public int World { get; init; } = 1;

    /// <summary>Of the five buildings, by type.</summary>
    public int[] Levels { get; init; } = [1, 1, 1, 1, 1];

    /// <summary>The types of the buildings that wait for repair.</summary>
    public int[] Ruins { get; init; } = [];

    public int Coins { get; init; }
    public int Defenders { get; init; } = 5;
    public int Attackers { get; init; } = 5;
    public int Chances { get; init; } = 1;
    public string Name { get; init; } = "Bramble";

    /// <summary>The level on the road. From 5 on, opponents come from the server.</summary>
    public int RoadLevel { get; init; } = 4;

    public int TutorialStep { get; init; } = BaseTutorial.Finished;

    public void Store()
    {
        var buildings = Levels.Select((level, id) =>
            $$"""{"id":{{id}},"level":{{level}},"isDestroyed":{{(Ruins.Contains(id) ? 1 : 0)}}}""");
        PlayerPrefsUtil.DataBuildingPlayer = $$"""
            {"playerbuilding":[{{string.Join(',', buildings)}}],"currentcoin":{{Coins}},"attack":0,
            "defendwarrior":{{Defenders}},"attackwarrior":{{Attackers}},"world":{{World}},"username":""}
            """;
        PlayerPrefsUtil.CurrentWorld = World;
        PlayerPrefsUtil.CurrentChanceAttack = Chances;
        PlayerPrefsUtil.PlayerName = Name;
        PlayerPrefsUtil.Level = RoadLevel;
        PlayerPrefsUtil.FirstTimeOpenBuilding = TutorialStep;
    }
}
