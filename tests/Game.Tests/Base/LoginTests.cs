/*
 * Runs the game against a local WireServer whose replies the test controls, to check what the
 * login and the jobs queued behind it do with odd, late or failed answers. The constructor hooks
 * up a responder that looks in the replies dictionary for a key contained in the request line. A
 * request without a match stays open until the test fetches it through Sent and answers it by
 * hand. Progress is read from statusLogin and from the statusWorkAfterLogin flags, which show the
 * jobs that remain. Replies must be in the dictionary before the request arrives, so tests fill it
 * before they start the game.
 */
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Tests.Services;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Raids;
using static MusterRoad.Game.Tests.Base.BaseTest;

namespace MusterRoad.Game.Tests.Base;

/// <summary>The login and its jobs, against a server that says what the test likes, when it likes.</summary>
public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// Starting point for the loss figures: main tower at level 5, 1000 coins and 10 defenders.
    /// </summary>
    private static readonly SavedBase Save = new() { Levels = [5, 1, 1, 1, 1], Coins = 1000, Defenders = 10, RoadLevel = 7 };

    private readonly WireServer server = new("/api/");
    /// <summary>
    /// Maps a part of the request line, usually an endpoint, to the body sent back.
    /// </summary>
    private readonly Dictionary<string, string> replies = [];

    public LoginTests() => server.Respond = request =>
    {
        // A request for which the test has no reply is left waiting.
        if (replies.FirstOrDefault(reply => request.Line.Contains(reply.Key)).Value is { } body)
            request.Reply(body);
    };

    private static GameMaster Master => GameMaster.Instance;

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Row one is plain subtraction: 1000 - 300, 5 - 2 and 10 - 3. Row two stops at 0 coins, level
    /// 0 and 5 defenders, although 10 - 7 would be 3. Row three shows that negative losses add
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 2, 3, 700, 3, 7)]
    [InlineData(5000, 40, 7, 0, 0, 5)]
    [InlineData(-300, -2, -70, 1000, 5, 10)]
    public void Reported_losses_are_taken_within_bounds(
        int coinsLost, int levelsLost, int defendersLost, int coins, int level, int defenders)
    {
        // Building 8 does not exist in a base and must be passed over without upsetting the rest.
        replies[ApiManager.Login] = $$"""
            {"status":1,"coinlost":{{coinsLost}},"defendwarriorlost":{{defendersLost}},"currentcoin":700,
            "playerbuilding":[{"id":0,"level":3,"levellost":{{levelsLost}}},{"id":8,"level":1,"levellost":1}]}
            """;
        using var game = Start();

        game.Await(() => Master.statusLogin == LoginStatus.LoggedIn, "the login");

        Assert.Equal((coins, level, defenders), (Coins, Home.MainTower.level, Home.defendWarrior));
        // A building that lost levels is also marked as destroyed, even when it has fallen to
        // level 0.
        Assert.Contains(
            $$"""{"id":0,"level":{{level}},"isDestroyed":{{(levelsLost > 0 ? 1 : 0)}}}""", PlayerPrefsUtil.DataBuildingPlayer);
        // The server says it holds 700 coins. Only when the result agrees is there nothing to
        // upload; in the other rows the base is queued to be sent.
        Assert.Equal(coins == 700 ? ServerJobs.None : ServerJobs.UploadBase, Master.statusWorkAfterLogin);
    }

    [Fact]
    public void A_search_that_waits_for_somebody_elses_login_gets_bots_when_that_fails()
    {
        // The search would get an unreadable reply even if it were sent, so bots are the one
        // possible source of opponents.
        replies[ApiManager.GetTower4Attack] = "not json";
        using var game = Start().VisitBase().Press("Raid").Wait(3);
        // With the login unanswered the roulette must stay closed, but the player must still be
        // able to leave.
        Assert.False(game.Sees("Roulette"));
        Assert.NotNull(game.Reachable("Leave Base"));

        // Failing the login by hand releases the waiting search.
        Sent(game, ApiManager.Login)[0].Reply("", status: 500);

        game.Await(() => game.Sees("Spin"), "bots");
        // The nine opponents are the first nine bot names, in their order.
        Assert.Equal(Bots.Names.Take(9), Master.listEnemy.Select(enemy => enemy.otherPlayerName));
        Assert.Equal(ServerJobs.None, Master.statusWorkAfterLogin);
    }

    [Fact]
    public void The_roulette_lands_only_on_the_players_who_were_offered()
    {
        replies[ApiManager.Login] = """{"status":1}""";
        using var game = Start().VisitBase().Press("Raid");
        // No reply is set for this endpoint, so the search hangs until it is answered below and
        // the roulette can be examined meanwhile.
        var search = Sent(game, ApiManager.GetTower4Attack)[0];
        Assert.NotNull(game.Wait(1).Reachable("Leave Roulette"));

        // The second player has null for both country and buildings, and the first has a building
        // without a level; neither may break the list.
        search.Reply("""
            {"status":1,"players":[{"otherusername":"Kept","countrycode":"","otheruserdeviceid":"a","playerbuilding":[{"id":1}]},
            {"otherusername":"Hidden","countrycode":null,"otheruserdeviceid":"b","playerbuilding":null}]}
            """);

        game.Await(() => game.Sees("Spin"), "opponents");
        Assert.True(game.Reads("Kept") && !game.Reads("Hidden"));
        // Both players lead to the same figures, so the check holds whichever of them the spin
        // picks.
        Assert.True(game.Spin().Reads("115 ATK") && game.Reads("1200 HP"));
        Assert.Matches("^[ab]$", Raid.otherPlayerObj.otherPlayerID);
    }

    [Fact]
    public void A_raid_result_is_sent_once_even_while_it_is_in_flight_or_has_failed()
    {
        (replies[ApiManager.Login], replies[ApiManager.GetTowerRevenge]) = ("""{"status":1}""", "{}");
        using var game = Start(Save with { RoadLevel = 4 }).VisitBase().SearchOpponents().Spin().Press("Fight");
        game.WaitUntil(() => game.Sees("Raid Result"), "the result", seconds: 120);
        var result = Sent(game, ApiManager.UpdateBattleInfo)[0];

        // Opening the history runs the queued jobs while the result is still unanswered: the first
        // moment at which it could be sent twice.
        game.GoHome().Press("History").Await(() => !Master.statusWorkAfterLogin.HasFlag(ServerJobs.FetchHistory), "the history");
        result.Reply("", status: 500);
        game.Await(() => !Master.statusWorkAfterLogin.HasFlag(ServerJobs.ReportRaid), "the failure");
        // Reopening the history runs the jobs again after the failure. Waiting for the second
        // history request proves that this round took place before the results are counted.
        game.Press("Close History").Press("History")
            .Await(() => Sent(game, ApiManager.GetTowerRevenge).Count == 2, "the history");

        Assert.Single(Sent(game, ApiManager.UpdateBattleInfo));
    }

    [Fact]
    public void A_sign_in_leads_to_a_new_login_under_the_accounts_name()
    {
        replies[ApiManager.Login] = """{"status":1}""";
        using var game = Start(Save with { Name = "UID_123456789" });
        game.Await(() => Master.statusLogin == LoginStatus.LoggedIn, "the login").VisitBase();
        game.Await(() => game.World.Settings.GetInt("mem_login_game_user") == 1, "the sign-in");

        // The sign-in by itself does not log in again; opening the history brings the game back to
        // the server.
        game.Press("History").Await(() => game.World.Settings.GetInt("mem_curr_type_login") == 1, "the second login");

        // Two logins in order: the first without an account, the second carrying its id.
        Assert.Equal([false, true], Sent(game, ApiManager.Login).Select(login => login.Line.Contains("googleid=")));
        // The account's name takes the place of the UID name from the save.
        Assert.Equal(game.World.Settings.GetString("GameUserName"), PlayerPrefsUtil.PlayerName);
    }

    private Player Start(SavedBase? save = null) => new(new() { Server = server.Address, Prepare = (save ?? Save).Store });

    /// <summary>The requests to an endpoint, once there is one.</summary>
    private List<WireServer.Request> Sent(Player game, string endpoint)
    {
        // Requests arrive independently of game frames, so this keeps the game running until one
        // is there. Callers may therefore index the result with [0].
        game.Await(() => server.Requests.Any(IsWanted), endpoint);
        return [.. server.Requests.Where(IsWanted)];

        bool IsWanted(WireServer.Request request) => request.Line.Contains(endpoint);
    }
}
