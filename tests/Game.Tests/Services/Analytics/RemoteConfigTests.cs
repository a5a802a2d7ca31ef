/*
 * Feeds remote values to the game and checks what it stores, applies and shows. Launch turns pairs
 * into JSON and LaunchWith serves any text as the reply, replacing the running game with a new one
 * on the same data. Calling them several times in a test therefore shows what outlasts a restart.
 * One test uses the real game server and a full player instead.
 */
using System.Text.Json;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Notices;
using MusterRoad.Server;

namespace MusterRoad.Game.Tests.Services.Analytics;

public sealed class RemoteConfigTests : IDisposable
{
    private const string UpdateKey = "cf_game_update_android";
    private const string PromoKey = "cf_my_game_promo_android";

    private readonly WireServer server = new("GET /remote-config");
    private readonly DataFolder data = DataFolder.InMemory();
    private ServicesGame? game;

    private static UpdateGameController Dialog => GameHelper.Instance.updateGameController;

    /// <summary>
    /// The game is null when a test never launched one, as in the test of our own server.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Numbers outside the range move to its nearest end: 95 becomes 80 and 5 becomes 12. Text that
    /// is empty, not a number or too large for an int is skipped.
    /// </summary>
    [Theory]
    [InlineData("cf_sensitivity_Android", "95", "cf_sensitivity", 80)]
    [InlineData("cf_max_velocity_hoz_Android", "5", "cf_maxVelocityHoz", 12)]
    [InlineData("cf_max_dx_move1_Android", "300", "maxMoveWhen1", 2)]
    [InlineData("cf_max_dx_move1_Android", "10", "maxMoveWhen1", 0.25f)]
    [InlineData("cf_show_battle_fight", "0", "is_goto_battle_fight", 0)]
    [InlineData("cf_type_battle", "", "cf_TypeBattleFight", 7)]
    [InlineData("cf_type_battle", "many", "cf_TypeBattleFight", 7)]
    [InlineData("cf_type_battle", "99999999999", "cf_TypeBattleFight", 7)]
    public void A_value_is_clamped_and_stored_or_skipped_whatever_is_wrong_with_the_others(
        string key, string value, string setting, float stored)
    {
        // A skipped value shows as this 7 still being there.
        data.Settings.SetInt(setting, 7);

        // The other entries are broken JSON or of the wrong shape, except for the touch switch.
        // Its 1 has to arrive all the same, which shows that one bad entry does not stop the rest.
        Launch(
            (key, value), ("cf_move_hoz_Android", "1"), ("ads_region_android", "{"), (UpdateKey, "[1]"), (PromoKey, "?"),
            ("per_get_key_gift", "x"), ("cf_level_army", "{\"a\":[{"), ("cf_level_maps", "[[]]"));

        Assert.Equal((stored, 1), (data.Settings.GetFloat(setting), PlayerPrefsUtil.IsMoveFollowATouch));
    }

    [Fact]
    public void Remote_roads_and_armies_reach_the_level_builder()
    {
        Launch(("cf_level_maps", """{"level_7": "a road"}"""), ("cf_level_army", """{"level_7": {"enemies": []}}"""));

        Assert.Equal("a road", data.Settings.GetString("cf_map_level_7"));
        // The level builder reads its army from this same key, as Levels.Open does when it sets
        // one.
        Assert.True(data.Settings.Has("cf_army_level_7"));
    }

    [Fact]
    public void The_ad_limits_of_the_players_country_apply_and_outlast_a_server_that_talks_rubbish()
    {
        // The country here is "us": 6 is accepted as text, and "soon" is skipped, so the gap stays
        // at 30,000 ms. The step list puts network 0 first and 3 in the fallback, and only the
        // latter can show.
        Launch(("ads_region_android", """
            {"default": {"fullLevelStart": 9}, "fr": 3,
             "us": {"fullLevelStart": "6", "fullDeltatime": "soon", "step_show_gift": "cir:0#re:3", "cf_show_splash_wait": 2},
             "de": {"fullLevelStart": 7, "cf_show_splash_wait": 4}}
            """));
        AssertLimits();
        Assert.Equal(4, data.Settings.GetInt("cf_wait_splash"));

        // The reply is no JSON at all, so the limits checked next can only come from what was
        // stored.
        LaunchWith("<html>");
        AssertLimits();

        static void AssertLimits()
        {
            var ads = AdsHelper.Instance;
            Assert.Equal((6, 30_000), (ads.currConfig.fullLevelStart, ads.currConfig.fullDeltatime));
            Assert.Equal((false, true), (ads.isGift4Show(isAll: false), ads.isGift4Show(isAll: true)));
        }
    }

    [Fact]
    public async Task Our_servers_own_values_spare_the_first_levels_and_allow_one_video_after_another()
    {
        var folder = Directory.CreateTempSubdirectory("muster-road-");
        await using (var ours = await GameServer.StartAsync(new ServerOptions(folder.FullName)))
        {
            using var player = new Playtest.Player(new() { Server = ours.BaseUrl });
            // This setting changes when the remote values have arrived; the three seconds after it
            // let the ads load.
            player.Await(() => player.World.Settings.GetInt("status_model_character") == 2, "the remote values").Wait(3);

            Assert.False(AdsHelper.Instance.showFull(isSplash: false, level: 3, ischecknumover: true));
            Assert.True(AdsHelper.Instance.showFull(isSplash: false, level: 4, ischecknumover: true));
            // The first round closes the interstitial, the second the first video. Half a second
            // between them would be too short under the usual distance of 30 seconds.
            for (var video = 0; video < 2; video++)
            {
                player.Press("Close Ad").Wait(0.5f);
                Assert.Equal(AdsHelper.GiftStarted, AdsHelper.Instance.showGift(null));
            }
        }

        // Deleted after the server has been disposed, since it works in this folder.
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Status 2 has no close button, and pressing update opens the link but leaves the dialog up.
    /// After an empty reply it comes back from storage. Status 0 withdraws it, and the plain launch
    /// that follows shows that the withdrawal is stored too.
    /// </summary>
    [Fact]
    public void A_forced_notice_cannot_be_closed_and_returns_at_every_start_until_it_is_withdrawn()
    {
        Launch(Notice(status: 2));
        Dialog.onClickUpdate();
        Assert.Equal([new Uri("https://example.org/new")], game!.OpenedLinks);
        Assert.Equal((true, false, "New"), (Dialog.Owner.IsLive, Dialog.btClose.IsLive, Dialog.txtTitle.Text));

        LaunchWith("");
        Assert.Equal((true, false, "Roads"), (Dialog.Owner.IsLive, Dialog.btClose.IsLive, Dialog.txtDes.Text));

        Launch(Notice(status: 0));
        Launch();
        Assert.False(Dialog.Owner.IsLive);
    }

    /// <summary>
    /// The time of the last showing is stored in minutes, so the test moves it back instead of
    /// waiting: 600 is still too soon, 601 is enough.
    /// </summary>
    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void An_optional_notice_returns_only_after_ten_hours(int minutesLater, bool returns)
    {
        Launch(Notice(status: 1));
        Assert.True(Dialog.btClose.IsLive);
        Dialog.onClickUpdate();
        Assert.False(Dialog.Owner.Parent!.IsLive);

        data.Settings.SetInt("update_memtime_show", data.Settings.GetInt("update_memtime_show") - minutesLater);
        // An optional notice is not brought back from storage; it needs a reply that carries it.
        Launch();
        Assert.False(Dialog.Owner.IsLive);
        Launch(Notice(status: 1));
        Assert.Equal(returns, Dialog.Owner.IsLive);
    }

    [Fact]
    public void Each_other_game_is_promoted_until_clicked_and_again_a_day_later()
    {
        data.Settings.SetString(AppConfig.WebStoreKey, "https://example.org/app");
        // The game's own id is passed over. The last entry has no link, so its address is built
        // from the store address and its id.
        Launch((PromoKey, $$"""
            {"games": [{"pkg": "{{AppConfig.appid}}"}, {"pkg": "game.two", "name": "A \"B\"", "link": "https://example.org/two"},
                       {"pkg": "game"}]}
            """));
        Assert.Equal("A \"B\"", FIRhelper.Instance.nextGamePromo()?.name);
        // Each click moves on to the next game, so two clicks open two different links.
        FIRhelper.Instance.onClickPromoGame();
        FIRhelper.Instance.onClickPromoGame();
        Assert.Equal(["/two", "/app?id=game"], game!.OpenedLinks.Select(link => link.PathAndQuery));

        Launch();
        Assert.Null(FIRhelper.Instance.getGamePromo());

        var now = SdkUtil.systemCurrentMiliseconds();
        // A day is 86,400,000 ms. The first click is 86,000,000 old and still counts, the second
        // is 86,500,000 old and has run out, and the entry without a time is ignored.
        data.Settings.SetString("mem_game_promo_click", $"game.two,{now - 86_000_000};game,{now - 86_500_000};torn");
        Launch();
        Assert.Equal("game", FIRhelper.Instance.getGamePromo()?.pkg);

        // A reply with "clear" removes the stored promotions, where a reply without the key leaves
        // them.
        Launch((PromoKey, """{"clear": 1}"""));
        Assert.Null(FIRhelper.Instance.getGamePromo());
    }

    private static (string, string) Notice(int status) => (UpdateKey,
        $$"""{"version": 101, "status": {{status}}, "title": "New", "des": "Roads", "link": "https://example.org/new"}""");

    /// <summary>
    /// Without pairs this sends an empty JSON object, a valid reply that changes nothing. A key
    /// given twice would throw in ToDictionary.
    /// </summary>
    private void Launch(params (string Key, string Value)[] values) =>
        LaunchWith(JsonSerializer.Serialize(values.ToDictionary(pair => pair.Key, pair => pair.Value)));

    /// <summary>
    /// The old game goes first, as both use the same data, and the reply is set before the new game
    /// can ask for it. The wait ends at the log line about the fetch, and the extra Play gives the
    /// game time to act on the result.
    /// </summary>
    private void LaunchWith(string reply)
    {
        game?.Dispose();
        server.Respond = request => request.Reply(reply);
        game = new ServicesGame(server.Address, data);
        game.PlayUntil(() => game.Logged("Fetch ")).Play();
    }
}
