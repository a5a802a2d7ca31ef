/*
 * Checks that the player can get from the base back to the road, whatever was done before. One
 * test taps at random and then presses its way out; the others cover the invitation after a level
 * and a roulette closed during a search. The last two use a WireServer that is given no replies,
 * so the search for opponents ends with bots. A return counts as complete when the menu or a fresh
 * level is usable and the base no longer runs.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Tests.Services;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using MusterRoad.Playtest.Raids;
using static MusterRoad.Game.Tests.Base.BaseTest;

namespace MusterRoad.Game.Tests.Base;

public sealed class WayBackTests
{
    /// <summary>
    /// The order matters: Any stops at the first button it can press, so ads and panels on top are
    /// closed before the base itself is left.
    /// </summary>
    private static readonly string[] WaysBack =
    [
        "Close Ad", "Close History", "Close Upgrades", "Close Card", "Leave Roulette", "Next World", "Go Home",
        "Leave Base",
    ];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    public void No_storm_of_taps_breaks_the_base_or_cuts_it_off_from_the_menu(int seed, int tutorialStep)
    {
        // Nearly finished buildings, many coins and nine chances put upgrades, the next world and
        // raids within reach of random taps.
        var save = new SavedBase { Levels = [10, 9, 9, 10, 8], Coins = 900_000, Chances = 9, TutorialStep = tutorialStep };
        using var game = AtBase(save, seed);
        // The same seed drives the game and the taps, so a failing storm can be repeated.
        var dice = new Dice(seed);

        for (var tap = 0; tap < 600; tap++)
        {
            // Widgets without a press handler are dropped, so that a tap meant for a button does
            // something.
            var buttons = game.WithinReach().Where(widget => widget.Find<IPressHandler>() is not null).ToList();
            // From the menu the storm goes straight back to the base, because a tap on Start would
            // leave it for the road.
            if (UIController.Instance.menuUI.IsLive)
                game.TryPress("Base");
            else if (buttons.Count > 0 && tap % 3 > 0)
                game.Tap(dice.Pick(buttons));
            else
                game.Tap(new Vector2(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height)));
            // Up to some fifty frames pass between taps, so that they also fall in the middle of
            // animations and loading.
            game.Step(dice.Range(0, 50));
            Assert.False(UIController.Instance.menuUI.IsLive && Panel.IsRunning);
        }

        game.WaitUntil(
            () => !WaysBack.Any(game.TryPress) && game.Reachable("Start") is not null, "the menu", seconds: 120).Wait(3);
        Assert.False(Home.IsRunning || Raid.IsRunning || Panel.IsRunning);
        // The raid and the base can use other cameras; the road's own must be in charge again.
        Assert.Same(UIController.Instance.mainCamera, game.World.Camera!.Owner);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_invitation_after_a_level_ends_in_a_fresh_level_either_way(bool accepts)
    {
        using var server = new WireServer("nothing is answered");
        using var game = new Player(
            new() { Server = server.Address, Prepare = new SavedBase { RoadLevel = 7 }.Store }).AwaitServer();
        // This flag makes the reward screen end in an invitation, so it must be set before that
        // screen opens.
        PlayerPrefsUtil.OpenFightAfterGame = 1;
        game.ReachMenu();
        UIController.Instance.menuUI.Hide();
        UIController.Instance.OpenChestRewardUI();
        Assert.NotNull(game.Wait(0.5f).Reachable("Accept Raid"));

        if (accepts)
            game.Press("Accept Raid").Await(() => game.Sees("Spin"), "bots").Spin().Press("Fight").WatchRaid();
        game.ReachMenu();

        // Accepting uses up the chance and declining keeps it, but the invitation is cleared
        // either way and does not come back.
        Assert.Equal((accepts ? 0 : 1, 0), (PlayerPrefsUtil.CurrentChanceAttack, PlayerPrefsUtil.OpenFightAfterGame));
        // Playing to an outcome proves that the level works and is not merely on display.
        Assert.NotEmpty(new LevelPlay(game, isBlind: true).Play().Outcome);
    }

    [Fact]
    public void A_late_reply_does_not_reopen_a_roulette_that_was_left()
    {
        using var server = new WireServer("nothing is answered");
        using var game = new Player(new() { Server = server.Address, Prepare = new SavedBase { RoadLevel = 7 }.Store })
            .AwaitServer().VisitBase();

        BuildingSystem.Instance.LoadOtherPlayer();
        // The roulette is caught as soon as it runs, while the search behind it is still open.
        game.Await(() => Panel.randomPlayerPanel.IsRunning, "the roulette");
        Panel.randomPlayerPanel.closeBtn.CallFunc!();

        // AwaitServer lets the search come to its end after the panel was closed; what it brings
        // must not open the roulette again.
        Assert.False(game.AwaitServer().Wait(1).Sees("Roulette"));
    }
}
