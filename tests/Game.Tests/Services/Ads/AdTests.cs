using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Http;
using MusterRoad.Playtest;
using static MusterRoad.Game.Services.Ads.AD_State;

namespace MusterRoad.Game.Tests.Services.Ads;

/// <summary>The house ads as a player meets them, in the real scene.</summary>
public sealed class AdTests : IDisposable
{
    /// <summary>
    /// After three seconds the first ads are loaded, so a test can show one straight away.
    /// </summary>
    private readonly Player game = TestGame.Start().Wait(3);
    private readonly List<AD_State> heard = [];

    private static AdsHelper Ads => AdsHelper.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The close button is missing at 4.9 seconds and there at 5.1. Reaching it pays nothing yet;
    /// the reward comes with the closing.
    /// </summary>
    [Fact]
    public void A_video_pays_once_after_five_seconds_and_its_closing()
    {
        var rewards = 0;
        Assert.True(Ads.OfferGift("Test", () => rewards++));
        Assert.False(game.Wait(4.9f).Sees("Close Ad"));
        Assert.True(game.Wait(0.2f).Sees("Close Ad"));
        Assert.Equal(0, rewards);

        // The second press checks that closing twice does not pay twice. The second of waiting
        // also lets the next video load.
        game.Press("Close Ad").Press("Close Ad").Wait(1);

        Assert.Equal((1, 1), (rewards, AnalyticCommonParam.Instance.countShowAdsGift));
        Assert.False(Ads.isAdsShowing);
        Assert.True(Ads.isGift4Show(isAll: true));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_even_after_one_that_paid()
    {
        Ads.showGift(heard.Add);
        // Press waits for the button to appear. The 30 seconds afterwards are the distance
        // required between two videos, without which the second would be refused.
        game.Press("Close Ad").Wait(30);
        Ads.showGift(heard.Add);
        game.Press("Skip Ad").Wait(6);

        // A skipped video reports the failed reward before the close, in the place where a watched
        // one reports success.
        Assert.Equal([AD_SHOW, AD_REWARD_OK, AD_CLOSE, AD_SHOW, AD_REWARD_FAIL, AD_CLOSE], heard);
    }

    [Fact]
    public void An_interstitial_stops_the_game_and_takes_every_press_until_it_is_closed()
    {
        // Copied to a list now, so that it can be compared with what is within reach after the ad.
        var before = game.WithinReach().ToList();
        Assert.True(Ads.showFull(isSplash: false, level: 1, ischecknumover: true, heard.Add));

        // After 1.9 seconds the ad itself is the only widget within reach; its close button has
        // not come yet.
        Assert.Equal(["Interstitial Ad"], game.Wait(1.9f).WithinReach().Select(widget => widget.Name));
        Assert.True(game.World.IsPaused && game.World.Audio.Paused);
        game.Tap(Screen.Centre).Press("Close Ad").Wait(0.3f);

        Assert.False(game.World.IsPaused || game.World.Audio.Paused);
        Assert.Equal([AD_SHOW, AD_CLOSE], heard);
        Assert.Equal(before, game.WithinReach());
    }

    /// <summary>
    /// The first id is noted where the mediation raises its event, the second in the game's
    /// callback. False then true shows that the event came from another thread and was handed to
    /// the game's own thread within one step.
    /// </summary>
    [Fact]
    public void The_mediation_speaks_from_another_thread_and_the_game_hears_it_on_its_own_in_the_next_frame()
    {
        var threads = new List<int>();
        game.StandIns.Ads.Raised += _ => threads.Add(Environment.CurrentManagedThreadId);
        Ads.showGift(_ => threads.Add(Environment.CurrentManagedThreadId));
        game.Step();

        Assert.Equal([false, true], threads.Select(thread => thread == Environment.CurrentManagedThreadId));
    }

    /// <summary>
    /// Ten seconds in the background take nothing off the countdown, so after the return it still
    /// needs its full five.
    /// </summary>
    [Fact]
    public void A_countdown_waits_while_the_app_is_in_the_background()
    {
        Ads.showGift(null);
        game.World.IsInBackground = true;
        Assert.False(game.Wait(10).Sees("Close Ad"));
        game.World.IsInBackground = false;
        Assert.True(game.Wait(5.1f).Sees("Close Ad"));
    }

    [Fact]
    public void Ads_that_cannot_be_shown_say_so_and_leave_the_game_running()
    {
        game.StandIns.Ads.FailsToShow.UnionWith([AdFormat.Interstitial, AdFormat.Rewarded]);
        Ads.showFull(isSplash: false, level: 1, ischecknumover: true, heard.Add);
        game.Step(3);
        Ads.showGift(heard.Add);
        game.Step(3);

        // The video brings two states: its own failure, and then that of the interstitial tried in
        // its place.
        Assert.Equal([AD_SHOW_FAIL, AD_REWARD_FAIL, AD_SHOW_FAIL], heard);
        Assert.False(game.World.IsPaused || Ads.isAdsShowing);
    }

    /// <summary>
    /// GiftStarted is returned although the video has gone, because the replacement follows later.
    /// The caller hears the failed reward first, then how the interstitial ended, so closing that
    /// one can never count as payment.
    /// </summary>
    [Theory]
    [InlineData(false, AD_CLOSE)]
    [InlineData(true, AD_SHOW_FAIL)]
    public void A_video_that_has_gone_is_replaced_by_an_unpaid_interstitial_if_there_is_one(bool bothGone, AD_State ending)
    {
        // Adding Rewarded twice changes nothing in a set, so the first case leaves the
        // interstitial able to load.
        game.StandIns.Ads.FailsToLoad.UnionWith([AdFormat.Rewarded, bothGone ? AdFormat.Interstitial : AdFormat.Rewarded]);

        Assert.Equal(AdsHelper.GiftStarted, Ads.showGift(heard.Add));
        Assert.Equal(!bothGone, game.Wait(3).TryPress("Close Ad"));
        game.Wait(1);

        Assert.Equal([AD_REWARD_FAIL, ending], heard);
        Assert.False(Ads.isAdsShowing);
    }

    [Fact]
    public void The_offerwall_opens_and_closes()
    {
        // The callback fails the test if it is called, so opening and closing the wall must not
        // report anything to it.
        MediationManager.Instance.ShowOfferWall(result => Assert.Fail($"{result}"));
        Assert.True(game.Step().Sees("OfferWall Ad"));
        Assert.False(game.Press("Close Ad").Wait(0.3f).World.IsPaused);
    }

    [Theory]
    [InlineData(0, "AppOpen Ad")]
    [InlineData(1, "Interstitial Ad")]
    public void Coming_back_to_the_app_shows_an_ad_from_the_configured_level(int mode, string ad)
    {
        game.World.Settings.SetInt("cf_open_ad_type", mode);
        game.World.Settings.SetInt("cf_count_open_show_ads_open", 1);
        // With no gap between app-open ads, a second one may follow at once, which the last check
        // relies on.
        game.StandIns.Phone.AppOpenAds.Configure(showAt: 0, showsAtLaunch: false, gapSeconds: 0);
        Assert.False(ShowsOnReturn());

        PlayerPrefsUtil.Level = 3;
        Assert.True(ShowsOnReturn());

        // Only the first interstitial of a run may ignore the wait between two.
        game.Press("Close Ad").Wait(1);
        // The app-open ad shows again; the interstitial is held back by its own wait.
        Assert.Equal(mode == 0, ShowsOnReturn());

        bool ShowsOnReturn()
        {
            // Going away and coming back happen within one frame; the change itself asks for the
            // ad, and two steps let it appear.
            game.World.IsInBackground = true;
            game.World.IsInBackground = false;
            return game.Step(2).Sees(ad);
        }
    }
}
