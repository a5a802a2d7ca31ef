/*
 * Checks that a trip to the base or a revenge raid leaves nothing behind in the road level it
 * interrupts. A test brings the road to a chosen moment, such as an arena turn or a castle fight,
 * and then starts a raid or opens the base. It returns through GoHome or the menu and looks for
 * leftovers: enemies, live controls, a stale end state. The arena tests share BeforeArena for
 * their start and AssertArenaIsWonAfter for their end, and Avenge starts a raid without passing
 * through the history panel.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Bonus.Arena;
using MusterRoad.Game.Tests.Play;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using MusterRoad.Playtest.Raids;
using static MusterRoad.Game.Tests.Base.BaseTest;

namespace MusterRoad.Game.Tests.Base;

/// <summary>Leaving for the base or a revenge while something is still going on on the road.</summary>
public sealed class InterruptedLevelTests
{
    private static UIController Screens => UIController.Instance;

    [Fact]
    public void A_revenge_stops_a_running_arena_which_is_then_played_afresh()
    {
        // The tap spends one of the arena's five turns, so the interrupted arena can be told from
        // a fresh one by its count of 4.
        using var game = BeforeArena().Wait(2.1f).Tap(Screen.Centre).Wait(1);
        // Kept in a variable because Instance may refer to another controller once the arena is
        // set up again.
        var interrupted = BonusLevelController.Instance;

        Avenge(game).WatchRaid();

        Assert.Equal(4, interrupted.turnCount);
        Assert.Null(game.World.Find<EnemyLevelBonus>());
        AssertArenaIsWonAfter(game.GoHome());
    }

    [Fact]
    public void An_arena_that_was_about_to_start_keeps_its_controls_off_the_base()
    {
        using var game = BeforeArena().Wait(2.1f);
        // The base is opened shortly after the menu is prepared, while the arena's delayed start
        // is still pending. Waiting 6 seconds gives that start time to show its controls over the
        // base by mistake.
        Screens.BeforeOpenMenuUI();
        game.Step(2);

        Screens.OpenBuildingScene();
        game.Wait(6);

        Assert.False(Screens.btnSpawnAlly.IsLive || Screens.ingameUI.IsLive || Screens.tutorialBonusLevel.IsLive);
        AssertArenaIsWonAfter(game);
    }

    [Fact]
    public void An_arena_follows_the_raid_that_the_player_was_invited_to()
    {
        using var game = Levels.Open(7);
        Saves.OnBonusMap(Saves.ArenaMap);
        (PlayerPrefsUtil.OpenFightAfterGame, PlayerPrefsUtil.CurrentChanceAttack) = (1, 1);
        PlayerPrefsUtil.FirstTimeOpenBuilding = 4;
        Screens.menuUI.Hide();
        Screens.OpenChestRewardUI();

        Screens.LeaveMenu();
        BuildingSystem.Instance.OpenAndAttack();
        game.Await(() => game.Sees("Spin"), "bots").Spin().Press("Fight").WatchRaid();

        AssertArenaIsWonAfter(game.GoHome());
    }

    [Fact]
    public void A_castle_fight_left_for_a_revenge_does_not_turn_a_later_death_into_a_win()
    {
        using var game = Levels.Open(Levels.Plain);
        new LevelPlay(game).Until(() => GameMaster.Instance.endgameStates == ENDGAME_STATES.FIGHTING, "the fight");
        // The bot may still be holding the pointer down, which would carry on as input in the
        // raid.
        game.World.Pointer.Release();
        Avenge(game).WatchRaid();

        // A drag that ends where it began is a press held for 0.3 seconds, which starts the level
        // without steering the crowd.
        game.ReachMenu().Drag(Screen.Centre, Screen.Centre, seconds: 0.3f);
        // ToList takes a copy first, because killing a member can change the crowd's list during
        // the loop.
        Sights.Crowd.AlliesCrowd.ToList().ForEach(Sights.Crowd.KillAnAlly);
        game.Wait(2);

        // An unchanged level number together with the lose panel shows that the end state of the
        // abandoned fight was not used.
        Assert.Equal((Levels.Plain, true), (PlayerPrefsUtil.Level, Screens.losePanel.IsLive));
    }

    [Fact]
    public void A_member_who_dies_on_the_way_to_the_formation_does_not_fight()
    {
        using var game = Levels.Open(Levels.Plain);
        var play = new LevelPlay(game)
            .Until(() => GameMaster.Instance.endgameStates == ENDGAME_STATES.DEPLOYMENT_STARTED, "the deployment");
        // The member is picked after deployment has started, so it already has a place in the
        // formation when it dies.
        var fallen = Sights.Crowd.AlliesCrowd[^1];

        Sights.Crowd.KillAnAlly(fallen);
        play.Until(() => GameMaster.Instance.endgameStates == ENDGAME_STATES.FIGHTING, "the fight");

        Assert.DoesNotContain(BattleController.Instance.AllyCrowd, ally => ally.Owner == fallen);
    }

    [Fact]
    public void A_duellist_is_not_left_standing_in_the_next_level()
    {
        using var game = Levels.Open(Levels.Plain);
        // Dismiss takes the member out of the crowd without killing it, so clearing the crowd
        // alone would miss it.
        Sights.Crowd.Dismiss(Sights.Crowd.AlliesCrowd[0]);

        Screens.ReloadMap();
        game.Step(2);

        Assert.Empty(Sights.Crowd.deadCharsContainer.Children);
    }

    private static Player BeforeArena() => TestGame.Start(() =>
    {
        // Tutorial step 4 keeps the base tutorial from getting in the way of the arena.
        Saves.OnBonusMap(Saves.ArenaMap);
        PlayerPrefsUtil.FirstTimeOpenBuilding = 4;
    });

    private static Player Avenge(Player game)
    {
        // A raid uses up a chance, so one is granted first.
        PlayerPrefsUtil.CurrentChanceAttack = 1;
        BuildingSystem.Instance.RevengerOther(Bots.Early());
        return game.WaitUntil(() => Raid.IsRunning, "the raid");
    }

    private static void AssertArenaIsWonAfter(Player game)
    {
        game.Press("Leave Base").Wait(2);
        Assert.True(Screens.btnSpawnAlly.IsLive);
        // Five turns mean an arena set up anew; one that was merely resumed could have fewer.
        Assert.Equal(5, BonusLevelController.Instance.turnCount);
        Assert.Equal("won", new LevelPlay(game).Play().Outcome);
    }
}
