/*
 * Starts a game whose stored level and army are chosen by the test, and returns it once the menu
 * is reached.
 */
using MusterRoad.Game.Core;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Play;

/// <summary>Games that wait in the menu before a chosen level.</summary>
internal static class Levels
{
    // The first maps, by what they teach.
    public const int Plain = 1;
    public const int WithRamp = 2;
    public const int WithBoostAndBoss = 3;
    public const int WithRightTurn = 4;

    public static Player Open(int level, string army = "", Action? prepare = null) => TestGame.Start(() =>
    {
        PlayerPrefsUtil.Level = level;
        // Stored under the level's own number, so the army of another level stays as it was.
        World.Current.Settings.SetString($"cf_army_level_{level}", army);
        // Runs last, so a test can still change what was just stored.
        prepare?.Invoke();
    }).ReachMenu();

    public static string Troops(int count, int strength) => $$"""
        { "enemys": { "count": {{count}}, "blood": {{strength}}, "power": {{strength}}, "armor": 1 },
          "allies": { "blood": 10, "power": 10, "armor": 1 } }
        """;
}
