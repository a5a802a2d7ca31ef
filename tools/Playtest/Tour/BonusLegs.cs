/*
 * Plays the gold map and the arena with LevelPlay and photographs them at moments taken from the
 * game's state. Until plays on to an event, and For adds a fixed time so that what follows the
 * event is well under way when Shoot is called. The arena is played twice, once steered for the
 * win and once blind for the loss.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Bonus.Arena;
using MusterRoad.Game.Play.Bonus.Gold;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Playtest.Tour;

/// <summary>The two bonus turns.</summary>
internal static class BonusLegs
{
    private static BonusLevelController Arena => BonusLevelController.Instance;

    [Leg("gold-map", "gold-chest", "gold-burst")]
    private static void AGoldMap(Tourist tourist)
    {
        var play = new LevelPlay(tourist.NewGame(() => Saves.OnBonusMap(0))).For(6.5f);
        tourist.Shoot("gold-map");
        play.Until(() => Sights.IsAtRoadsEnd, "the treasure").For(3.6f);
        tourist.Shoot("gold-chest");
        play.Until(() => !FinalBonusCtr.Instance.chest.Owner.IsActive, "the burst").For(3);
        tourist.Shoot("gold-burst");
    }

    [Leg("spawn-hint", "spawn-level", "spawn-boss", "spawn-win")]
    private static void TheArenaHeld(Tourist tourist)
    {
        var player = tourist.NewGame(() =>
        {
            Saves.OnBonusMap(Saves.ArenaMap);
            // Set for the leg that photographs the hint; the lost arena leaves it alone.
            PlayerPrefsUtil.FirstPlayBonusLevel = 1;
        }).Wait(2.2f);
        tourist.Shoot("spawn-hint");
        var play = new LevelPlay(player).For(15);
        tourist.Shoot("spawn-level");
        play.Until(() => Arena.listEnemies.Exists(enemy => enemy.isBoss), "the boss").For(1);
        tourist.Shoot("spawn-boss");
        play.Until(() => BonusLevelController.IsOver, "the end").For(6.5f);
        tourist.Shoot("spawn-win");
    }

    [Leg("spawn-lose")]
    private static void TheArenaLost(Tourist tourist)
    {
        // Nothing forces the loss. IsOver is the same condition as in the held arena, so the
        // picture relies on blind play being beaten.
        new LevelPlay(tourist.NewGame(() => Saves.OnBonusMap(Saves.ArenaMap)), isBlind: true)
            .Until(() => BonusLevelController.IsOver, "the end").For(2.4f);
        tourist.Shoot("spawn-lose");
    }
}
