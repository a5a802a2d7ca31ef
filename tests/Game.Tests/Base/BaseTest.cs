/*
 * Reads live game state through the singletons on each access, so these shortcuts keep working
 * after a restart or world change replaces the objects behind them.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Raids;

namespace MusterRoad.Game.Tests.Base;

/// <summary>Short ways to what the tests of the base look at.</summary>
internal static class BaseTest
{
    public static PlayerBuilding Home => BuildingSystem.Instance.playerBuilding;

    public static BuildingPanel Panel => BuildingSystem.Instance.buildingPanel;

    public static ConquerSystemController Raid => BuildingSystem.Instance.conquerSystem;

    public static int Coins => PlayerStats.Instance.currentCoins;

    /// <summary>
    /// The save is written before the game starts, so the base is built from it; the seed makes
    /// chance repeatable.
    /// </summary>
    public static Player AtBase(SavedBase save, int seed = 1) => TestGame.Start(save.Store, seed).VisitBase();

    public static int[] LevelsOf(PlayerBuilding site) => [.. site.listBuilding.Select(building => building.level)];

    /// <summary>
    /// Counts direct children by name, so figures nested deeper are missed.
    /// </summary>
    public static int StandingFigures() => Home.Owner.Children.Count(child => child.Name == "Guard");
}
