/*
 * Checks the result panel that follows a level: what it pays, what its counter shows and how the
 * player gets past it. Each test case has its own game, which the field initializer starts at
 * level 2 and brings into the level, and which Dispose ends. The tests open the panel straight
 * through UIController, except the last, which kills an ally and waits for it.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Shop.Results;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Shop.Results;

public sealed class ResultTests : IDisposable
{
    private readonly Player game = TestGame.Start(() => PlayerPrefsUtil.Level = 2).ReachMenu().Press("Start");

    private static int Coins => PlayerStats.Instance.currentCoins;

    private static CheckReward Panel => UIController.Instance.winPanel.Get<CheckReward>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, 300, "NO, THANKS")]
    [InlineData(true, true, 500, "NO, THANKS")]
    [InlineData(false, false, 150, "TRY AGAIN")]
    [InlineData(false, true, 150, "CONTINUE")]
    public void A_result_is_paid_at_once_counted_up_and_can_be_left_after_three_seconds(
        bool isWin, bool isBonus, int paid, string way)
    {
        UIController.Instance.OpenEndGamePanel(isWin, isBonus);
        Assert.Equal((paid, isWin), (Coins, Panel.winTitle.IsLive));
        // The counter still stands at its start while the coins are already in the wallet. For 300
        // coins the panel reads +300, + 0 and, for the video, +900.
        Assert.True(game.Reads($"+{paid}") && game.Reads("+ 0") && game.Reads($"+{3 * paid}"));

        Assert.False(game.Wait(3.1f).Sees("No Thanks"));
        Assert.True(game.Wait(0.2f).Reads(way));
        // By now the count has moved the whole sum from the bonus to the total, and the wallet has
        // not been paid a second time.
        Assert.Equal(("+0", $"+{paid}", paid), (Panel.bonusCoinDisplay.Text, Panel.totalCoinDisplay.Text, Coins));
    }

    /// <summary>
    /// Two of the moments lie before the button to decline appears, at a little over three seconds,
    /// and one lies after it.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.4f)]
    [InlineData(4)]
    public void A_video_pays_three_times_more_whenever_it_is_taken(float seconds)
    {
        Win().Wait(seconds).Press("Watch Ad").Press("Close Ad").Wait(5);

        // The win pays 300 at once and the video adds three times as much: 300 + 900 = 1200.
        Assert.Equal((1200, "+1200"), (Coins, Panel.totalCoinDisplay.Text));
        Assert.Equal(1, AnalyticCommonParam.Instance.countGiftGetMoneyEndgame);
        Assert.False(game.Sees("Watch Ad") || game.Sees("No Thanks"));
        Assert.False(game.Press("Continue").Sees("Interstitial Ad") || Panel.IsRunning);
    }

    [Fact]
    public void A_video_that_is_given_up_leaves_the_panel_as_it_was()
    {
        Win().Press("Watch Ad").Press("Skip Ad").Wait(4);

        // A skipped video pays nothing and leaves both choices open.
        Assert.True(Coins == 300 && game.Sees("Watch Ad") && game.Sees("No Thanks") && !game.Sees("Continue"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_leads_on_after_an_interstitial_even_one_that_fails(bool fails)
    {
        if (fails)
            game.StandIns.Ads.FailsToShow.Add(AdFormat.Interstitial);

        // TryPress tells whether there was an ad to close. When showing it fails there is none,
        // and the panel must make way all the same.
        Assert.Equal(!fails, Win().Press("No Thanks").Wait(3).TryPress("Close Ad"));
        Assert.False(game.Wait(1).Sees("Result Panel"));
    }

    [Fact]
    public void A_death_on_the_road_is_reported_consoled_and_followed_by_an_interstitial()
    {
        using var log = new LogLines();
        Sights.Crowd.KillAnAlly(Sights.Crowd.AlliesCrowd[0]);

        Assert.False(game.Wait(0.9f).Sees("Lose Panel"));
        Assert.True(game.Wait(4.3f).Reads("+39") && !game.Sees("Upper Row"));
        // The event carries the level set at the start, 2, padded to three digits. The 39 coins
        // are the consolation.
        Assert.Equal((39, 1, 1), (Coins, AnalyticCommonParam.Instance.levelLose, log.Count("event=level_002_dead")));
        Assert.True(game.Press("Try Again").Press("Close Ad").Wait(1).IsReadyToPlay);
    }

    private Player Win()
    {
        UIController.Instance.OpenEndGamePanel(isWin: true, isBonus: false);
        return game;
    }
}
