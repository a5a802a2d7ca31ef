/*
 * Tests when the game may show an ad, how the networks take turns, and what happens when loads
 * fail. Limits are written into in-memory settings first, then Start runs the services on them,
 * and the test asks AdsHelper for ads while it advances the frames. The order matters, because the
 * settings are meant to be in place when the services start. Sixty frames make one second here.
 */
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Ads.Configuration;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Platform.Ads;
using static MusterRoad.Game.Services.Ads.AD_State;

namespace MusterRoad.Game.Tests.Services.Ads;

/// <summary>The gates, caps and rotation. Shows are made to fail, so that each is over in a frame.</summary>
public sealed class AdRulesTests
{
    /// <summary>
    /// Belongs to one test and outlives the game, so a test can prepare it beforehand and read it
    /// afterwards.
    /// </summary>
    private readonly DataFolder data = DataFolder.InMemory();
    private readonly HouseAds house = new() { FailsToShow = { AdFormat.Interstitial, AdFormat.Rewarded } };
    private readonly List<AD_State> heard = [];

    private static AdsHelper Ads => AdsHelper.Instance;

    /// <summary>
    /// Levels 11 to 20 show one in three, other levels follow the default: a default of 2 gives
    /// +-+-+ at level 5, while level 20 gives +--+- whatever the default. With a gap of 2500 ms and
    /// a request each second, the one at second 1 passes and the next to pass is at second 4.
    /// </summary>
    [Theory]
    [InlineData("cf_fulldefaultnumover", 1, 5, "+++++")]
    [InlineData("cf_fulldefaultnumover", 2, 5, "+-+-+")]
    [InlineData("cf_fulldefaultnumover", 1, 20, "+--+-")]
    [InlineData("cf_fullLevelStart", 5, 5, "+++++")]
    [InlineData("cf_fullLevelStart", 6, 5, "-----")]
    [InlineData("cf_fullTotalOfday", 2, 5, "++---")]
    [InlineData("cf_fullDeltatime", 2500, 5, "+--+-")]
    public void Interstitials_asked_for_every_second_pass_their_gates(string key, int value, int level, string shown)
    {
        data.Settings.SetInt("cf_fullDeltatime", 0);
        data.Settings.SetString("cf_fullNumover", "11,20,3;");
        // Comes after the neutral values, since the last case sets the same key as the first of
        // them.
        data.Settings.SetInt(key, value);
        using var game = Start();

        // The expected string also sets the number of requests, one per character. A show that
        // starts uses up its place in the caps even though it fails.
        Assert.Equal(shown, string.Concat(shown.Select(_ =>
        {
            game.Play(60);
            return Ads.showFull(isSplash: false, level, ischecknumover: true) ? '+' : '-';
        })));
    }

    [Fact]
    public void Videos_keep_their_distance_and_their_daily_cap()
    {
        data.Settings.SetInt("cf_giftTotalOfday", 2);
        using var game = Start();

        // Waits add up. The video at 29 seconds is too early, one second later the distance of 30
        // is reached, and a minute after that the daily cap of 2 refuses. 0 means started, -1
        // refused.
        Assert.Equal([0, -1, 0, -1], ((int[])[0, 29, 1, 60]).Select(seconds =>
        {
            game.Play(seconds * 60);
            return Ads.showGift(null);
        }));
    }

    /// <summary>
    /// Year, month and day count as one date: the last day of the year before is earlier, although
    /// its month and day are higher. A stored date that lies ahead refills nothing.
    /// </summary>
    [Theory]
    [InlineData(2026, 2, 28, true)]
    [InlineData(2025, 12, 31, true)]
    [InlineData(2026, 3, 1, false)]
    [InlineData(2027, 1, 1, false)]
    public void The_caps_are_refilled_only_on_a_later_day(int year, int month, int day, bool refilled)
    {
        data.Settings.SetInt("mem_ads_count_showGift", 0);
        data.Settings.SetInt("mem_ads_year_showGift", year);
        data.Settings.SetInt("mem_ads_month_showGift", month);
        data.Settings.SetInt("mem_ads_day_showGift", day);
        using var game = Start();

        Assert.Equal(refilled, Ads.OfferGift("Test", () => Assert.Fail("A failed show paid.")));
        // 199 is a refilled cap less the one video just started. Without a refill the count stays
        // at 0.
        Assert.Equal(refilled ? 199 : 0, game.Play().World.Settings.GetInt("mem_ads_count_showGift"));
    }

    [Fact]
    public void Each_milestone_of_ad_value_is_logged_once()
    {
        data.Settings.SetInt("count_gift_4_point", 4);
        using var game = Start();
        Ads.showGift(null);
        Assert.False(game.Logged("event=SR_"));

        // The body does not read points; it names the total due after each interstitial. The video
        // leaves 15, and three interstitials at 2 each make 17, 19 and 21, which passes two
        // milestones.
        for (var points = 17; points <= 21; points += 2)
        {
            game.Play();
            Assert.True(Ads.showFull(isSplash: true, level: 1, ischecknumover: false));
        }

        Assert.Equal(["SR_015", "SR_020"], game.Lines.Where(line => line.Contains("event=SR_")).Select(line => line[^6..]));
    }

    /// <summary>
    /// Of the networks listed, only number 3 in the "re" part ends up showing. That is why isAll:
    /// false, which leaves that part out, finds nothing and isAll: true does.
    /// </summary>
    [Fact]
    public void Networks_that_are_off_or_unknown_pass_their_turn_to_the_fallback()
    {
        foreach (var format in (string[])["banner", "full", "gift"])
        {
            data.Settings.SetString("cf_step_" + format, "cir:0,99,4#re:1,3");
        }

        using var game = Start();
        Ads.showBanner(0, 0);

        Assert.True(game.Play().World.Root.Child("Ad Banner").IsLive);
        Assert.Equal((false, true), (Ads.isGift4Show(isAll: false), Ads.isGift4Show(isAll: true)));
        Assert.Equal((false, true), (Ads.isFull4Show(false, isAll: false), Ads.isFull4Show(false, isAll: true)));
        Assert.Equal(AdsHelper.GiftStarted, Ads.showGift(null));
        Assert.True(game.Logged("event=show_ads_reward_3"));
    }

    [Fact]
    public void Loads_that_fail_are_retried_then_reported_once()
    {
        house.FailsToLoad.UnionWith([AdFormat.Interstitial, AdFormat.Rewarded]);
        // Five seconds pass before attempts is hooked up, so loads made by the start itself are
        // not counted.
        using var game = Start().Play(300);
        var attempts = 0;
        house.Raised += _ => attempts++;

        Assert.False(Ads.showFull(isSplash: false, level: 1, ischecknumover: false, heard.Add));
        Ads.loadFull4ThisTurn(isSplash: false, level: 1, ischecknumover: false, heard.Add);
        Assert.Equal(AdsHelper.GiftNotLoaded, Ads.showGift(heard.Add));
        Ads.loadGift4ThisTurn(heard.Add);
        game.Play(170);
        // The same listener was handed to four calls, yet it hears one failure per format: the
        // first within 170 frames, the other later.
        Assert.Equal([AD_LOAD_FAIL], heard);

        game.Play(300);
        Assert.Equal([AD_LOAD_FAIL, AD_LOAD_FAIL], heard);
        Assert.Equal(2, attempts);
    }

    /// <summary>
    /// A loaded video ends the wait in the first frame; without one it lasts 180 frames, which is
    /// three seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 1, LoadingAdsCtr.Ready)]
    [InlineData(true, 180, LoadingAdsCtr.TimedOut)]
    public void The_waiting_view_ends_with_a_video_or_after_three_seconds(bool fails, int frames, int outcome)
    {
        // The banner is only a harmless entry for the case in which the video should load.
        house.FailsToLoad.Add(fails ? AdFormat.Rewarded : AdFormat.Banner);
        using var game = Start();
        var view = game.World.Root.FindInChildren<LoadingAdsCtr>()!;
        var outcomes = new List<int>();

        view.showPgr(outcomes.Add);
        game.Play(frames);

        Assert.Equal([outcome], outcomes);
        Assert.False(view.Owner.Parent!.IsLive);
    }

    /// <summary>
    /// The empty step in "cir:3,,6" is dropped and 3 and 6 stay; "cir:x" has nothing readable, so
    /// the gift steps remain at 3. Of the intervals, those with a letter, a negative count or a
    /// missing number are dropped, which leaves two.
    /// </summary>
    [Fact]
    public void A_configuration_skips_what_it_cannot_read_and_survives_being_stored()
    {
        using var game = Start();
        var config = new ObjectAdsCf("de");
        config.parSerStepFull("cir:3,,6#re:0");
        config.parSerStepGift("cir:x");
        config.parserIntervalnumoverfull("1,10,3;11,x,2;5,6,-1;1,2;11,50,2");
        config.saveAllConfig();

        // Created under another name than the one that saved, it still reads the stored values.
        var stored = new ObjectAdsCf("default");
        Assert.Equal("cir:3,6#re:0", data.Settings.GetString("cf_step_full"));
        Assert.Equal([[3, 6], [0], [3]], [stored.fullStepShowCircle, stored.fullStepShowRe, stored.giftStepShowCircle]);
        Assert.Equal([new(1, 10, 3), new(11, 50, 2)], stored.listIntervalShow);
    }

    /// <summary>
    /// Puts the failing house ads into the phone and plays on until the services can be asked.
    /// Settings have to be written before this call.
    /// </summary>
    private ServicesGame Start() => new ServicesGame(data: data, refit: phone => phone with { Ads = house }).Play();
}
