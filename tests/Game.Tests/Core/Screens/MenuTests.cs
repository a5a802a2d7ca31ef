/*
 * Plays the menu and its popups as a player would, by pressing named buttons and letting game time
 * pass, and checks what is then seen, logged or stored. Tests that need a certain progress set it
 * in the action given to TestGame.Start, or call the screen methods directly to skip the play that
 * normally leads there. Where timing matters, the waits add up along the chain of calls, so their
 * order is part of the test.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Http;
using MusterRoad.Platform;
using MusterRoad.Platform.Device;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Core.Screens;

public sealed class MenuTests
{
    private const string Review = "a review was asked for";

    private static UIController Screens => UIController.Instance;

    [Fact]
    public void The_splash_covers_the_banner_and_takes_every_press_for_two_seconds()
    {
        using var game = TestGame.Start().Wait(1.5f).Tap(Screen.Centre);
        var layers = game.World.Screen.Canvases.ToDictionary(canvas => canvas.Owner.Name, canvas => canvas.Order);

        Assert.True(layers["Splash"] > layers["Banner Ads"] && layers["Splash"] > layers["Notices"]);
        // The wait runs first, so the other conditions see the game at 2.1 seconds. Being ready to
        // play then also shows that the tap at 1.5 seconds did not start the level behind the
        // splash.
        Assert.True(!game.Wait(0.6f).Sees("Splash") && game.Sees("Ad Banner") && game.IsReadyToPlay);
    }

    [Fact]
    public void The_first_menu_follows_a_language_that_comes_with_the_country()
    {
        using var game = new Player(new GameSetup
        {
            StandIns = data => StandIns.Unattended(data, locale: SystemLocale.Parse("en_RU")),
        }).Wait(3);

        Assert.True(game.Reads("Уровень 1") && !game.Reads("Level 1"));
    }

    [Fact]
    public void The_start_tap_waits_for_the_last_rebuild_to_settle_and_counts_once()
    {
        using var game = TestGame.Start().ReachMenu();
        using var log = new LogLines();
        Screens.ReloadMap();
        game.Wait(0.15f);
        Screens.ReloadMap();
        // This press comes 0.25 seconds after the first rebuild but only 0.1 after the second, so
        // it must be ignored: the wait starts over with each rebuild. The press at 0.2 seconds
        // after the second one is accepted.
        game.Wait(0.1f).Press("Start");
        Assert.Equal(GAME_STATES.MENU, GameMaster.Instance.gameStates);

        game.Wait(0.1f).Press("Start");
        // A start that arrives while the level is already running must neither log a second play
        // event nor raise the play counter.
        GameMaster.Instance.ClickToStartGame();
        Assert.Equal((1, 1), (log.Count("event=level_001_play"), AnalyticCommonParam.Instance.countPlayCurrLevel));
        Assert.True(game.Sees("HUD") && !game.Sees("MainMenu"));
    }

    [Fact]
    public void Both_switches_take_effect_and_outlast_a_restart()
    {
        using var game = TestGame.Start().Press("Settings");
        Assert.False(game.Reads("OFF"));
        game.Press("Sound").Press("Vibration");
        // The stored value is read with a fallback of 1, so the 0 proves that the switch was
        // written and is not just missing.
        Assert.Equal((false, 0), (GameMaster.Instance.isTurnOnAudio, game.World.Settings.GetInt("key_config_vibrate", 1)));
        var name = PlayerPrefsUtil.DefaultName;

        using var again = game.Restart();
        // The default name made up on the first launch must come back unchanged, and the launch
        // count of 2 shows that the restart was a real second launch on the same data.
        Assert.Equal(
            (false, name, 2), (GameMaster.Instance.isTurnOnAudio, PlayerPrefsUtil.DefaultName, PlayerPrefsUtil.OpenAppCount));
        Assert.False(again.Press("Settings").Reads("ON"));
        Assert.True(again.Press("Sound").Press("Close").IsReadyToPlay && GameMaster.Instance.isTurnOnAudio);
    }

    /// <summary>
    /// Without a star the panel stays open; 3 stars close it quietly, and 4 are enough for the
    /// review.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 1)]
    public void Only_a_good_rating_leads_to_the_review(int stars, bool staysOpen, int reviews)
    {
        using var game = TestGame.Start().Press("Rate").Wait(1);
        using var log = new LogLines();
        // Five stars are pressed first so that the lower choice has to replace them; if it did
        // not, the row with 3 would ask for a review.
        if (stars > 0)
            game.Press("Star 5").Press($"Star {stars}");

        // The tuple is evaluated from left to right, so Submit is pressed before the log is
        // counted.
        Assert.Equal((staysOpen, reviews), (game.Press("Submit").Sees("Rating Panel"), log.Count(Review)));
    }

    [Fact]
    public void A_second_popup_waits_until_the_first_is_closed()
    {
        using var game = TestGame.Start().ReachMenu();
        // The button's callback is called directly, because two opens must arrive with no time
        // between them and the first panel would cover the button.
        var open = game.Reachable("Rate")!.Get<ButtonController>().CallFunc!;
        open();
        open();

        Assert.Single(game.World.Root.Subtree(), item => item is { Name: "Rating Panel", IsLive: true });
        Assert.True(game.Wait(1).Press("Close").Sees("Rating Panel"));
        Assert.False(game.Wait(1).Press("Close").Sees("Rating Panel"));
    }

    [Fact]
    public void A_review_is_asked_for_once_at_each_of_two_levels()
    {
        using var game = TestGame.Start();
        using var log = new LogLines();
        List<int> askedAt = [];
        // Visits 2 to 23 halve to levels 1 to 11, two visits at each, so a request repeated on the
        // second visit to a level would add that level twice. The expected 2 and 10 are the
        // first-launch defaults of levelShowRating1 and levelShowRating2.
        for (var visit = 2; visit < 24; visit++)
        {
            PlayerPrefsUtil.Level = visit / 2;
            Screens.BackToMenuUI();
            if (log.Count(Review) > askedAt.Count)
                askedAt.Add(PlayerPrefsUtil.Level);
        }

        Assert.Equal([2, 10], askedAt);
    }

    /// <summary>
    /// The offer needs a chance to raid and a level that is neither too low, as 3 is, nor one like
    /// 10, which gets none even with a chance.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 4200)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(10, 1, 0)]
    public void The_base_is_offered_once_between_levels_to_a_player_who_can_raid(int level, int chances, int gift)
    {
        using var game = TestGame.Start(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.CurrentChanceAttack) = (level, chances));
        Assert.Equal(0, PlayerStats.Instance.currentCoins);

        Screens.BeforeOpenMenuUI();
        Assert.Equal((gift > 0, gift == 0), (game.Sees("Base"), game.Sees("Start")));
        // The second call must not pay again. The coins are read only after it, so a repeated gift
        // would show as 8400.
        Screens.BeforeOpenMenuUI();
        Assert.Equal(gift, PlayerStats.Instance.currentCoins);
    }

    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(5, 0, false)]
    public void The_reward_chain_may_end_in_an_invitation_which_leads_to_a_rebuilt_level(int level, int allowed, bool invited)
    {
        using var game = TestGame.Start(() =>
        {
            (PlayerPrefsUtil.Level, PlayerPrefsUtil.CurrentChanceAttack, PlayerPrefsUtil.OpenFightAfterGame) = (level, 1, 1);
            PlayerPrefsUtil.FirstTimeOpenBuilding = 0;
            World.Current.Settings.SetInt("is_goto_battle_fight", allowed);
        }).Wait(3);
        // The castle object is kept to compare by reference: after the return to the menu it must
        // be a newly built one, in the rows without an invitation too.
        var castle = LevelController.Instance.currBattle;
        Screens.OpenChestRewardUI();
        Assert.Equal(invited, Screens.notifFightPanel.IsLive);

        game.ReachMenu();
        Assert.NotSame(castle, LevelController.Instance.currBattle);
        // This game runs without a server, so the attack ends in the connection notice, and
        // closing that has to lead back to a playable menu.
        Assert.True(game.Press("Attack").Sees("No Connection Panel") && game.Wait(1).Press("OK").IsReadyToPlay);
    }

    /// <summary>
    /// Status 0 gives the alternative look on every play, 1 on none and 2 on about half.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 0.5f)]
    public void The_remote_status_decides_how_often_a_play_has_the_alternative_look(int status, float share)
    {
        using var game = TestGame.Start(() => World.Current.Settings.SetInt("status_model_character", status));
        var plays = Enumerable.Range(0, 200).Count(_ =>
        {
            GameMaster.Instance.SetStatusCharacter();
            return GameMaster.isTibbetCharacter;
        });

        // For status 2 the tolerance accepts 70 to 130 of the 200 plays, which leaves room for
        // chance; the other two must match exactly.
        Assert.Equal(share, plays / 200f, tolerance: status == 2 ? 0.15f : 0);
        Assert.False(GameMaster.isShowGiftCharacter());
    }
}
