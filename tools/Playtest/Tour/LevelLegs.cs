/*
 * Plays chosen levels with the bot and photographs their turning points. Until plays on to a state
 * of the game, and For then adds a short time so that the picture falls at the right moment of the
 * action. Within a leg the play carries on from one picture to the next, so the waits must follow
 * the order in which things happen in the level.
 */
using MusterRoad.Game.Core;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Playtest.Tour;

/// <summary>The moments of a level, as the bot plays it.</summary>
internal static class LevelLegs
{
    [Leg("run", "battle", "gate", "victory")]
    private static void AWonLevel(Tourist tourist)
    {
        var play = Begin(tourist, level: 5);
        // More than eight allies are awaited, so that the picture shows a crowd and not the first
        // few.
        play.Until(() => Crowd.AlliesCrowd.Count > 8, "a crowd").For(0.7f);
        tourist.Shoot("run");
        play.Until(() => IsFighting, "a fight").For(1.6f);
        tourist.Shoot("battle");
        play.Until(() => !Battle.gate.IsActive, "the gate's fall").For(0.25f);
        tourist.Shoot("gate");
        play.Until(() => Battle.winningEffect.IsActive, "fireworks").For(3.6f);
        tourist.Shoot("victory");
    }

    [Leg("jump")]
    private static void AJump(Tourist tourist)
    {
        // The count is tested first, so the status at index 0 is not read until the crowd has more
        // than eight allies.
        Begin(tourist, level: 2).Until(() => Crowd.AlliesCrowd.Count > 8 && Crowd.AlliesStatus[0].jumping, "a jump").For(0.15f);
        tourist.Shoot("jump");
    }

    [Leg("boost", "boss", "boss-down")]
    private static void ABossLevel(Tourist tourist)
    {
        var play = Begin(tourist, level: 3);
        play.Until(() => Movement.Boosting, "a boost").For(1.2f);
        tourist.Shoot("boost");
        play.Until(() => IsFighting, "a fight").For(1.5f);
        tourist.Shoot("boss");
        play.Until(() => IsDecided, "the boss's fall").For(0.35f);
        tourist.Shoot("boss-down");
    }

    [Leg("turn")]
    private static void ATurn(Tourist tourist)
    {
        Begin(tourist, level: 4).Until(() => IsTurning, "a turn").For(0.7f);
        tourist.Shoot("turn");
    }

    [Leg("defeat")]
    private static void ALostBattle(Tourist tourist)
    {
        // Begin stores nothing but a level, so this leg prepares its own game: it needs a changed
        // balance as well.
        var player = tourist.NewGame(() =>
        {
            // This number must match the end of the settings key below, or the strong army would
            // be given to a level that is not played.
            PlayerPrefsUtil.Level = 4;
            World.Current.Settings.SetString("cf_army_level_4", """{"enemys":{"count":24,"blood":30,"power":30,"armor":1}}""");
        });
        new LevelPlay(player).Until(() => IsDecided, "a defeat").For(3);
        tourist.Shoot("defeat");
    }

    /// <summary>
    /// The level is set inside the preparation because NewGame gives the game new data; a level
    /// stored beforehand would not be in it.
    /// </summary>
    private static LevelPlay Begin(Tourist tourist, int level) => new(tourist.NewGame(() => PlayerPrefsUtil.Level = level));
}
