/*
 * Checks the session channel from both ends: what the game emits over a scripted socket, and how
 * packets pushed back change its state. xUnit builds a new instance of the class for each test
 * case, so the socket and the in-memory data folder start empty, but the games that one test
 * starts in turn share them, which is how several runs are played. Start comes first, since it
 * hands the socket to the game. Then signals open the session and the sent messages are read back.
 */
using System.Text.RegularExpressions;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Session;
using MusterRoad.Game.Services.Session.Messages;

namespace MusterRoad.Game.Tests.Services.Session;

public sealed class SessionTests
{
    private readonly ScriptedSocket socket = new();
    private readonly DataFolder data = DataFolder.InMemory();

    private string Query => string.Join('&', socket.Query.Select(pair => $"{pair.Key}={pair.Value}"));

    [Fact]
    public void Logs_leave_only_between_the_session_opening_and_the_next_reconnect()
    {
        using var game = Start();
        // The game's clock starts at an offset of minus 5.5 hours, so -5 shows that the half hour
        // is cut off towards zero. The code is -1 until the server has sent one.
        Assert.Equal("version=1.0.0&platform=android&timezone=-5&language=English&code=-1", Query);

        socket.Raise(SessionSignal.Connect, "sid");
        LogLevel(1);
        socket.Push("""["sc_init_session",{"code":77}]""");
        LogLevel(2);
        socket.Raise(SessionSignal.Disconnect);
        socket.Raise(SessionSignal.Reconnecting);
        socket.Raise(SessionSignal.Connect, "sid2");
        LogLevel(3);

        // The three level logs come before the init answer, after it, and after a reconnect that
        // is still unanswered. Only the second gets out, so a connect alone does not put the
        // session online.
        Assert.Equal(["cs_init_session", "cs_level_log", "cs_init_session"], socket.Sent.Select(sent => sent.Event));
        Assert.Contains($"\"code\":77,\"gameId\":\"game.musterroad\",\"deviceId\":\"{GameHelper.Instance.AdsIdentify}\"", Last());
        Assert.EndsWith("&code=77&session=sid2", Query);
        Assert.True(game.Logged("LumbrikSDK: Not online"));
        // The device id belongs in the init message, as checked above, but must not turn up in the
        // debug log.
        Assert.False(game.Logged(GameHelper.Instance.AdsIdentify));
    }

    [Fact]
    public void Logs_carry_their_fields_in_order()
    {
        using var game = Start();
        socket.OpenSession();

        LogLevel(4);
        // The local clock reading is taken as if it were UTC: noon at -5:30 is sent as 12:00 UTC,
        // not as 17:30.
        var local = new DateTimeOffset(game.World.Now.DateTime, TimeSpan.Zero).ToUnixTimeMilliseconds();
        Assert.Equal(
            $$"""{"clientTime":{{local}},"level":4,"difficulty":"hard","duration":30,"status":"failafterpassed","where":"x"}""",
            Last());

        // The value before is worked out from the balance after: 20 + 5 = 25 for a spending, and
        // 20 - 5 = 15 for the gain below.
        LogManager.DiamondsSpent(5, balanceAfter: 20, "buy gold");
        Assert.EndsWith(
            "\"flowType\":\"sink\",\"itemType\":\"diamond\",\"itemId\":\"diamond\",\"currency\":\"diamond\",\"amount\":5,"
            + "\"level\":1,\"valueBefore\":25,\"valueAfter\":20,\"detail\":{\"spend_diamond\":\"buy gold\"}}",
            Last());
        LogManager.CoinsGained(5, balanceAfter: 20, "chest");
        Assert.EndsWith("\"valueBefore\":15,\"valueAfter\":20,\"detail\":{\"add_coin\":\"chest\"}}", Last());

        // With no ad logged yet, an update carries the empty Guid. LogAds then makes a fresh id,
        // which the next update must repeat.
        LogManager.UpdateLogAds(AdsStatus.Fail);
        Assert.EndsWith($"\"sessionId\":\"{Guid.Empty}\",\"status\":\"Fail\"}}", Last());
        LogManager.LogAds(AdsType.RewardedVideo, "id", "source", "name", "where", 1);
        var adSession = Regex.Match(Last(), "\"sessionId\":\"(.{36})\",\"type\":\"RewardedVideo\"").Groups[1].Value;
        LogManager.UpdateLogAds(AdsStatus.Success);
        Assert.NotEqual(Guid.Empty, Guid.Parse(adSession));
        Assert.Contains(adSession, Last());
    }

    [Fact]
    public void The_server_can_switch_logs_off_push_values_and_close_the_game()
    {
        using var game = Start();
        socket.OpenSession();

        socket.Push("""["sc_client_config",{"logLevel":false,"logResource":true}]""");
        // Drops the init message, so that the list holds only what the two logs below emit.
        socket.Sent.Clear();
        LogLevel(1);
        LogManager.CoinsSpent(1, 0, "test");
        Assert.Equal("cs_resource_log", Assert.Single(socket.Sent).Event);
        Assert.True(game.Logged("Server Config Turn Off Log Level"));

        // The number comes as a string and still lands in the float field. The stored JSON holds
        // it as a number and leaves out the unknown key.
        socket.Push("""["sc_remote_config",{"mapKeyValue":{"coinUpdateLevelBase":"1.5","other":[1]}}]""");
        Assert.Equal(1.5f, RemoteConfigManager.Config.coinUpdateLevelBase);
        Assert.Equal("""{"coinUpdateLevelBase":1.5}""", data.Settings.GetString("lumbrik_sc_remote_config"));

        socket.Push("""["sc_force_close",{}]""");
        Assert.True(game.World.WantsToQuit);
    }

    /// <summary>
    /// The cases run from text that is no JSON, through missing, null and mistyped payloads, to a
    /// lone surrogate as the event name and a number too large for a float.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("[]")]
    [InlineData("""["sc_init_session"]""")]
    [InlineData("""["sc_init_session",null]""")]
    [InlineData("""["sc_init_session",{"code":"many"}]""")]
    [InlineData("""["\ud800",{}]""")]
    [InlineData("""["sc_remote_config",{"mapKeyValue":{"coinUpdateLevelBase":1e99}}]""")]
    public void An_unreadable_packet_is_dropped(string packet)
    {
        using var game = Start();
        socket.Raise(SessionSignal.Connect, "sid");

        socket.Push(packet);

        Assert.False(NetManager.Instance.IsOnline);
        Assert.Equal(0, RemoteConfigManager.Config.coinUpdateLevelBase);
    }

    [Fact]
    public void Important_messages_wait_across_runs_and_are_sent_once()
    {
        // Each pass is a run that ends without a session. The second must add its message to the
        // stored one, not replace it.
        foreach (var level in new[] { 1, 2 })
        {
            using var offline = Start();
            new CSLoadGameLog { level = level }.Send(isImportant: true);
        }

        // The first of these runs sends both waiting messages and the second finds none left. The
        // socket's list spans both runs, so a message sent again would show up as a third entry.
        for (var run = 0; run < 2; run++)
        {
            using var game = Start();
            socket.OpenSession();
        }

        Assert.Equal(
            ["\"level\":1}", "\"level\":2}"],
            socket.Sent.Where(sent => sent.Event == "cs_load_game_log").Select(sent => sent.Json.Split(',')[^1]));
    }

    [Theory]
    [InlineData("\0\0\0")]
    [InlineData("[{}]")]
    [InlineData("""[{"$type":"System.IO.FileInfo, System.IO.FileSystem"}]""")]
    public void The_important_message_file_yields_nothing_but_our_messages(string content)
    {
        // Written before the game starts, like a file left by an earlier run.
        data.WriteText("ImportantMessage", content);
        using var game = Start();

        socket.OpenSession();

        Assert.Equal("cs_init_session", Assert.Single(socket.Sent).Event);
        Assert.True(game.Logged("Error read file"));
    }

    private static void LogLevel(int level) =>
        LogManager.LogLevel(level, LevelDifficulty.Hard, 30, PassLevelStatus.FailAfterPassed, "x");

    private string Last() => socket.Sent[^1].Json;

    private ServicesGame Start() => new ServicesGame(data: data, refit: phone => phone with { Session = socket }).Play();
}
