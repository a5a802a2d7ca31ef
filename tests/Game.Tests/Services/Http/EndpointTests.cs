/*
 * Checks the HTTP API classes against a local WireServer: the exact requests they send, and how
 * replies, failures and overlapping calls reach the caller. A test starts the server, points a
 * ServicesGame at its address and calls an API through its Instance. Answer then plays until the
 * callback has delivered its value, while PlayUntil waits for a condition. The server's Respond
 * function produces the replies; where it is null, requests stay open until the test replies to
 * them itself.
 */
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Platform.Analytics;
using MusterRoad.Platform.Network;

namespace MusterRoad.Game.Tests.Services.Http;

public sealed class EndpointTests
{
    /// <summary>
    /// The colon has to be escaped in a request, and the part after it is what the log is searched
    /// for.
    /// </summary>
    private const string PushToken = "token:0123456789abcdefghij";

    /// <summary>
    /// Read anew on each use, because the id belongs to the data folder of the running game; it
    /// needs a ServicesGame to exist first.
    /// </summary>
    private static string DeviceId => GameHelper.Instance.deviceid;

    /// <summary>
    /// Type 0 adds no provider parameter; the other types each pick their own name for the same id.
    /// The ampersand in id&amp;1 must arrive as %26, or it would split the query.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "&googleid=id%261")]
    [InlineData(2, "&gamecenterid=id%261")]
    [InlineData(3, "&fbid=id%261")]
    public void A_login_names_its_provider_and_logs_no_secret(int type, string provider)
    {
        using var server = new WireServer("username=Tom");
        using var game = new ServicesGame(server.Address, WithPushToken()).Play();

        Assert.Equal(1, game.Answer<LoginResultOb?>(done => LoginApi.Instance.login(type, "id&1", "Tom & Zoë", done))?.status);

        Assert.Equal(
            $"POST /api/servicelogin?platform=ANDROID&gameid=4&deviceid={DeviceId}{provider}"
            + "&username=Tom+%26+Zo%c3%ab&gcm=token%3a0123456789abcdefghij",
            Assert.Single(server.Requests).Line);
        Assert.True(game.Logged("mysdk: api postRequest=/api/servicelogin?"));
        // The token is searched for without its prefix, so that an escaped form such as
        // token%3a0123456789abcdefghij would be found as well.
        Assert.False(game.Logged(DeviceId) || game.Logged("0123456789abcdefghij"));
    }

    [Fact]
    public void Uploads_and_lists_are_sent_byte_for_byte()
    {
        using var server = new WireServer("userid=me");
        using var game = new ServicesGame(server.Address).Play();

        // Each Answer finishes before the next call starts, so the requests arrive in the order of
        // the list below.
        game.Answer<ApiResultOb?>(done =>
            UpdatePlayerApi.Instance.submit("me", """{"a": "~(é)"}""", 1, 2, 3, 4, 5, "A B", done));
        game.Answer<ApiResultOb?>(done =>
            UpdateBattleApi.Instance.submit("me", 1, 2, "x&coin=9", 3, 99, 4, "me", "[]", -5, done));
        game.Answer<GetOtherResultOb?>(done => GetEnemyAttackApi.Instance.Get("me", done));
        game.Answer<GetListRevengeResult?>(done => GetEnemyRevengeApi.Instance.Get("me\r\n", done));
        game.Answer<LoginResultOb?>(done => CheckTowerInfoApi.Instance.Check("me", done));

        // Each entry is the request line, a space and the body, so a request without a body ends
        // in a space. The query writes a blank as a plus sign, the body as %20. The battle
        // upload's sixth argument, 99, appears nowhere in what is sent.
        Assert.Equal(
            [
                "POST /api/serviceupdatemyinfo?&userid=me&currentcoin=1&attack=2&defendwarrior=3&attackwarrior=4&world=5"
                + "&username=A+B %7b%22a%22%3a%20%22~(%c3%a9)%22%7d",
                "POST /api/serviceupdateotherplayertower?&userid=me&coin=1&attack=2&otheruserid=x%26coin%3d9&othercoin=3"
                + "&otherattack=4&otherdefendwarriorlost=-5&useridwin=me %5b%5d",
                "POST /api/servicegetotherplayernew?&userid=me ",
                "POST /api/getlistrevenge?&userid=me%0d%0a ",
                "POST /api/servicegetmytowerinfo?&userid=me ",
            ],
            server.Requests.Select(request => $"{request.Line} {request.Body}"));
        Assert.All(server.Requests, request => Assert.Equal("application/x-www-form-urlencoded", request.ContentType));
    }

    /// <summary>
    /// An empty body and a JSON null give null without an error line. Broken JSON, a wrong type, a
    /// lone surrogate and a status of 500 give null with one, even though the body sent with the
    /// 500 is valid.
    /// </summary>
    [Theory]
    [InlineData(200, "", false)]
    [InlineData(200, "null", false)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, """{"status":{}}""", true)]
    [InlineData(200, """{"message":"\ud800"}""", true)]
    [InlineData(500, """{"status":1}""", true)]
    public void A_useless_reply_reaches_the_caller_as_null(int status, string body, bool isError)
    {
        using var server = new WireServer("userid=me") { Respond = request => request.Reply(body, status) };
        using var game = new ServicesGame(server.Address).Play();

        // The marker is written inside the callback, and the error line has to follow it directly,
        // so the API must answer its caller before it logs the error.
        Assert.Null(game.Answer<LoginResultOb?>(done => CheckTowerInfoApi.Instance.Check("me", reply =>
        {
            Log.Debug("answered");
            done(reply);
        })));

        // The scene's own requests fail too, so only the line right after the answer counts.
        var next = game.Lines.SkipWhile(line => line != "answered").ElementAtOrDefault(1) ?? "";
        Assert.Equal(isError, next.StartsWith("mysdk: api log err="));
    }

    [Fact]
    public void Nulls_in_a_reply_never_reach_its_readers()
    {
        // The null player must vanish from the list, which leaves one entry. In that entry the
        // null name must read as an empty string and the null buildings as an empty list, while
        // world keeps its 2.
        const string body = """{"status":1,"new":0,"players":[null,{"otherusername":null,"playerbuilding":null,"world":2}]}""";
        using var server = new WireServer("userid=me") { Respond = request => request.Reply(body) };
        using var game = new ServicesGame(server.Address).Play();

        var player = Assert.Single(game.Answer<GetOtherResultOb?>(done => GetEnemyAttackApi.Instance.Get("me", done))!.players);

        Assert.Equal(("", 0, 2), (player.otherusername, player.playerbuilding.Count, player.world));
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("stalled")]
    [InlineData("endless")]
    public void A_request_is_bounded_in_time_and_size(string behaviour)
    {
        using var server = new WireServer("userid=me");
        // The stalled reply promises 9 bytes and sends one. The endless one is two bytes over
        // MaxReplyBytes but otherwise valid JSON, so only the size limit can turn it into null.
        // The silent case gets no reply at all and has to end through Patience.
        server.Respond = behaviour switch
        {
            "stalled" => request => request.Connection.Send("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n{"u8),
            "endless" => request => request.Reply("{}" + new string(' ', HttpWebClient.MaxReplyBytes)),
            _ => null,
        };
        using var web = new HttpWebClient(Task.FromResult(server.Address)) { Patience = TimeSpan.FromSeconds(0.5) };
        using var game = new ServicesGame(refit: phone => phone with { Web = web }).Play();

        Assert.Null(game.Answer<LoginResultOb?>(done => CheckTowerInfoApi.Instance.Check("me", done)));
    }

    [Fact]
    public void Overlapping_requests_each_answer_their_own_caller()
    {
        using var server = new WireServer("userid=me") { Respond = null };
        using var game = new ServicesGame(server.Address).Play();
        var answers = new Dictionary<string, string?>();

        CheckTowerInfoApi.Instance.Check("me1", reply => answers.Add("me1", reply?.message));
        CheckTowerInfoApi.Instance.Check("me2", reply => answers.Add("me2", reply?.message));
        game.PlayUntil(() => server.Requests.Count == 2);
        // Replying in reverse order would swap the answers if replies were paired with callers by
        // order of arrival. The last three characters of the request line are the user id, me1 or
        // me2, so the ids must stay three characters long and last in the query.
        foreach (var request in server.Requests.Reverse())
        {
            request.Reply($$"""{"message":"{{request.Line[^3..]}}"}""");
        }

        game.PlayUntil(() => answers.Count == 2);
        Assert.All(answers, answer => Assert.Equal(answer.Key, answer.Value));
    }

    /// <summary>
    /// The stored number moves to 10 once the server answers status 1. Each status 0 adds one and
    /// the check stops at 3, so a start at 0 takes three requests and a start at 2 takes one. A 503
    /// leaves the number as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 1, 1, 10)]
    [InlineData(0, 200, 0, 3, 3)]
    [InlineData(2, 200, 0, 1, 3)]
    [InlineData(0, 503, 1, 1, 0)]
    public void The_install_check_stops_when_counted_or_refused_thrice(int before, int http, int status, int requests, int after)
    {
        using var server = new WireServer("trackinginstall");
        server.Respond = request => request.Reply($$"""{"status":{{status}}}""", http);
        var data = DataFolder.InMemory();
        data.Settings.SetInt("key_is_check_install", before);
        using var game = new ServicesGame(server.Address, data);

        // The game starts the check by itself while it plays. After a 503 the setting does not
        // change, so that case has to wait for the log line instead.
        game.PlayUntil(() => after > 0 ? data.Settings.GetInt("key_is_check_install") == after : game.Logged("install err="));
        // One more call must not add another request to the count below.
        LogInstallApi.Instance.check();

        Assert.Equal(requests, game.Lines.Count(line => line.Contains("request=/api/trackinginstall")));
        Assert.Equal(after, data.Settings.GetInt("key_is_check_install"));
        Assert.Equal(
            $"GET /api/trackinginstall?package_name=game.musterroad&idfa={GameHelper.Instance.AdsIdentify}&country=us",
            server.Requests[0].Line);
    }

    [Fact]
    public void A_registered_push_token_is_remembered()
    {
        using var server = new WireServer("servicegcmid");
        using var game = new ServicesGame(server.Address, WithPushToken()).Play();

        UpdateGcmApi.Instance.update();
        // The flag is set only after the server's reply, so waiting for it also guarantees that
        // the request has been recorded.
        game.PlayUntil(() => game.World.Settings.GetInt("mem_send_gcm_ok") == 1);

        Assert.Equal(
            $"POST /api/servicegcmid?platform=ANDROID&userid={DeviceId}&gcm=token%3a0123456789abcdefghij",
            server.Requests[0].Line);
    }

    private static DataFolder WithPushToken()
    {
        var data = DataFolder.InMemory();
        // The token has to be in the folder before a game is started on it, so the callers pass
        // this folder straight to ServicesGame.
        data.WriteText(LocalPushMessaging.FileName, PushToken);
        return data;
    }
}
