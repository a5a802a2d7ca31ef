using MusterRoad.Playtest;

namespace MusterRoad.Game.Tests;

/// <summary>Boots the real scene, offline and on a save that lives in memory.</summary>
internal static class TestGame
{
    /// <param name="prepare">Stores what the save should hold before the game starts.</param>
    /// <param name="seed">Picks the game's random numbers and start time.</param>
    public static Player Start(Action? prepare = null, int seed = 1) => new(new GameSetup { Prepare = prepare, Seed = seed });
}
