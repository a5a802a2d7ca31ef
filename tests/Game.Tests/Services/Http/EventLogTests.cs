/*
 * Checks LogEventApi, which posts game events to api/savelogs and keeps undelivered ones in the
 * setting mem_data_log for a later try. Records there are separated by semicolons; their
 * comma-separated fields include the event name, the number of failed tries, the parameters after
 * p: and the counters after d:. The tests seed or read that setting through a data folder that can
 * outlive a game, and hold back, refuse or drop replies on a WireServer to steer when records are
 * added, resent and removed.
 */
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Tests.Services.Http;

public sealed class EventLogTests
{
    private readonly DataFolder data = DataFolder.InMemory();

    private static LogEventApi Events => LogEventApi.Instance;

    /// <summary>
    /// Empty entries are removed so that an empty setting counts as zero records and not as one.
    /// </summary>
    private string[] Queue => data.Settings.GetString("mem_data_log").Split(';', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Each_event_has_its_name_and_parameters()
    {
        using var server = new WireServer("savelogs");
        using var game = new ServicesGame(server.Address).Play();
        (Action Report, string Query)[] events =
        [
            (() => Events.logPlayLevel(12, 1), "play_level&level=12&typelevel=1"),
            (() => Events.logWinLevel(12, 2), "win_level&level=12&typelevel=2"),
            (() => Events.logLoseLevel(7, 1), "lose_level&level=7&typelevel=0"),
            (() => Events.logDeathLevel(3), "death_level&level=3"),
            (() => Events.logAttack(true), "attack_win"),
            (() => Events.logAttack(false), "attack_lose"),
            (() => Events.logBuyItem(5, 0), "buy_skin&{nameitemid}=5"),
            (() => Events.logBuyItem(6, 1), "buy_gun&{nameitemid}=6"),
            (() => Events.logBuildTower(1, 2), "build_tower&towerid=1&towerlevel=2"),
            (() => Events.logRepairTower(3, 4), "repair_tower&towerid=3&towerlevel=4"),
            (() => Events.logUpgrade(0, 2), "upgrade_atk&level=2"),
            (() => Events.logUpgrade(1, 2), "upgrade_def&level=2"),
            (() => Events.logUpgrade(2, 2), "upgrade_money&level=2"),
        ];

        Array.ForEach(events, entry => entry.Report());
        game.PlayUntil(() => server.Requests.Count == events.Length);

        // Both sides are sorted because the events are sent without waiting for one another and
        // may arrive in a different order.
        Assert.Equal(
            events.Select(entry => $"POST /api/savelogs?deviceid={GameHelper.Instance.deviceid}&eventname={entry.Query}").Order(),
            server.Requests.Select(request => request.Line).Order());
    }

    [Fact]
    public void Reports_made_offline_arrive_in_a_later_run_in_order_with_the_counters_of_their_time()
    {
        // These are the values set below: powerlevel is ATKLevel, c_coin the current coins, and
        // u_coin the sum of the two spendings, 10 + 20 = 30.
        const string counters = """{"country":"us","powerlevel":3,"moneylevel":1,"armorlevel":1,"c_coin":50,"u_coin":30,"""
            + "\"g_coin\":0,\"total_ads_full\":0,\"total_ads_gift\":0,\"count_level_lose\":2,\"count_battle_lose\":0,"
            + "\"count_gift_get_money_endgame\":0,\"count_gift_get_key\":0,\"count_gift_get_box\":0,"
            + "\"count_gift_get_money_inskin\":0,\"count_gift_upgrade\":0}";
        using (var offline = new ServicesGame(data: data).Play())
        {
            (PlayerPrefsUtil.ATKLevel, PlayerPrefsUtil.CurrentCoinPlayer) = (3, 50);
            (AnalyticCommonParam.Instance.spendMoneyBuyGun, AnalyticCommonParam.Instance.spendMoneyUpgradeDef) = (10, 20);
            data.Settings.SetInt("analy_pr_levelLose", 2);
            Events.logBuyItem(4, 1);
            Events.logAttack(true);
            offline.Play();
            // The counter changes after the records were stored, yet both the queue and the later
            // requests must still show 2.
            AnalyticCommonParam.Instance.levelLose++;
        }

        Assert.Equal([$"1,buy_gun,1,p:{{nameitemid}}=4,d:{counters}", $"1,attack_win,1,d:{counters}"], Queue);

        using var server = new WireServer("savelogs");
        using var game = Resume(server).PlayUntil(() => Queue.Length == 0);
        Assert.Equal(["buy_gun&{nameitemid}=4", "attack_win"], Sent(server));
        Assert.All(server.Requests, request => Assert.Equal(counters, Uri.UnescapeDataString(request.Body)));
    }

    [Fact]
    public void Unreadable_and_worn_out_records_are_dropped_at_the_start()
    {
        // Only the PLAY_LEVEL record survives. The record with 5 failed tries is worn out; the one
        // with 4 is sent once more, fails on the 500 and is written back with 5 and a lower-case
        // name. The rest have no readable event name.
        data.Settings.SetString("mem_data_log", "junk;;1,nonsense,1;1,attack_win,5;1,PLAY_LEVEL,4,p:level=1&typelevel=0;1,3,1");
        using var server = new WireServer("savelogs") { Respond = request => request.Reply("", status: 500) };

        using var game = Resume(server).PlayUntil(() => Queue.Length == 1);

        Assert.Equal(["1,play_level,5,p:level=1&typelevel=0"], Queue);
    }

    [Fact]
    public void A_resend_under_way_is_not_repeated_and_removes_only_its_own_record()
    {
        data.Settings.SetString("mem_data_log", string.Join(';', Enumerable.Range(1, 100).Select(Death)));
        using var server = new WireServer("savelogs") { Respond = null };
        using var game = Resume(server).PlayUntil(() => server.Requests.Count == 1);

        // The first resend is still waiting for its reply, so this call must not send anything;
        // the next request has to be the new attack_win.
        Events.startLog();
        Events.logAttack(true);
        game.PlayUntil(() => server.Requests.Count == 2);
        server.Requests[1].Reply("", status: 500);
        // The queue is full at 100 records, so storing the failed attack_win pushes out the
        // oldest, Death(1), whose resend is still open.
        game.PlayUntil(() => Queue[0] != Death(1));
        Assert.Equal(100, Queue.Length);

        // The body does not matter for a delivery. Death(1) has already left the queue, so
        // removing simply the first record here would lose Death(2).
        server.Requests[0].Reply("rubbish");
        game.PlayUntil(() => server.Requests.Count == 3);
        Assert.Equal(["death_level&level=1", "attack_win", "death_level&level=2"], Sent(server));
        Assert.Equal(Death(2), Queue[0]);
    }

    [Fact]
    public void A_delivery_drains_what_failed_earlier()
    {
        using var server = new WireServer("savelogs") { Respond = request => request.Connection.Dispose() };
        using var game = Resume(server);
        Events.logDeathLevel(1);
        game.PlayUntil(() => Queue.Length == 1);

        server.Respond = request => request.Reply("");
        Events.logDeathLevel(2);
        game.PlayUntil(() => Queue.Length == 0);

        // The failed attempts were recorded too, hence only the last two requests count. The new
        // event goes first and its success sets off the resend of the older one.
        Assert.Equal(["death_level&level=2", "death_level&level=1"], Sent(server).TakeLast(2));
    }

    private static string Death(int level) => $"1,death_level,1,p:level={level}";

    private static IEnumerable<string> Sent(WireServer server) =>
        server.Requests.Select(request => request.Line.Split("eventname=")[1]);

    /// <summary>
    /// Continues on the shared data folder as a later run would. The game must exist before Events
    /// is used, and initLog comes before startLog. The caller owns the returned game and disposes
    /// it.
    /// </summary>
    private ServicesGame Resume(WireServer server)
    {
        var game = new ServicesGame(server.Address, data);
        Events.initLog();
        Events.startLog();
        return game;
    }
}
