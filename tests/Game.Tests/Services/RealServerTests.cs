/*
 * Runs ServicesGame clients against a real GameServer whose database lies in a temporary folder,
 * so that requests, replies and stored rows are checked together. One test lets a victim and a
 * raider play in turn and then logs the victim in again. The other stops the server during a game,
 * restarts it on the same folder and address, and counts the rows that arrived. The server field
 * always refers to the latest server started, which Dispose stops at the end.
 */
using Microsoft.Data.Sqlite;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;
using MusterRoad.Server;

namespace MusterRoad.Game.Tests.Services;

/// <summary>The game's client against our own server, over loopback.</summary>
public sealed class RealServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("muster-road-").FullName;
    private GameServer server;

    /// <summary>
    /// A constructor cannot await, so it blocks until the server is up. xUnit builds the class for
    /// each test, which gives each one its own server and folder.
    /// </summary>
    public RealServerTests() => server = GameServer.StartAsync(new ServerOptions(folder)).Result;

    /// <summary>
    /// The id belongs to the game that is running, so the same expression means the victim in one
    /// block and the raider in the next.
    /// </summary>
    private static string Me => GameHelper.Instance.deviceid;

    public void Dispose()
    {
        // The server must stop first, because its database file lies in the folder that is deleted
        // next.
        Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_raid_reaches_its_victim_at_the_next_login()
    {
        const string victimName = "Zoë & Co";
        // Kept outside the first game so that the last one logs in with the same device id; the
        // raider gets a folder of its own.
        var victimData = DataFolder.InMemory();
        using (var victim = new ServicesGame(server.BaseUrl, victimData))
        {
            LogInAndUpload(victim, victimName);
        }

        using (var raider = new ServicesGame(server.BaseUrl))
        {
            LogInAndUpload(raider, "Raider");
            var offer = raider.Answer<GetOtherResultOb?>(done => GetEnemyAttackApi.Instance.Get(Me, done))!;
            var target = Assert.Single(offer.players, player => player.otherusername == victimName);
            // The victim uploaded level 3, so losing one level leaves 2. The login below must
            // report the 100 coins and the lost level from this text, and the 2 lost defenders
            // from the last number passed to submit.
            const string razed = """{"coinlost":100,"playerbuilding":[{"id":0,"level":2,"levellost":1}]}""";
            var stored = raider.Answer<ApiResultOb?>(done =>
                UpdateBattleApi.Instance.submit(Me, 5100, 400, target.otheruserid, 4900, 100, 300, Me, razed, 2, done));
            Assert.Equal(1, stored?.status);
        }

        using var game = new ServicesGame(server.BaseUrl, victimData);
        var login = game.Answer<LoginResultOb?>(done => LoginApi.Instance.login(0, "", victimName, done))!;
        var revenge = game.Answer<GetListRevengeResult?>(done => GetEnemyRevengeApi.Instance.Get(Me, done))!;

        Assert.Equal((100, 2, 1), (login.coinlost, login.defendwarriorlost, login.playerbuilding[0].levellost));
        Assert.Equal("Raider", Assert.Single(revenge.listattack).name);
    }

    [Fact]
    public void The_session_and_the_event_log_carry_on_after_a_restart()
    {
        using var game = new ServicesGame(server.BaseUrl).PlayUntil(() => NetManager.Instance.IsOnline);
        LogInAndUpload(game, "Player");
        var code = AccountManager.Instance.Code;

        Stop();
        LogEventApi.Instance.logDeathLevel(1);
        // Waits for the failed event to be stored as well as for the lost connection; a restart
        // before that could let the event through without ever using the queue.
        game.PlayUntil(() => !NetManager.Instance.IsOnline && game.World.Settings.GetString("mem_data_log") != "");

        Restart();
        game.PlayUntil(() => NetManager.Instance.IsOnline);
        // This delivery also sets off the resend of the first event, which brings the count below
        // to 2.
        LogEventApi.Instance.logDeathLevel(2);
        LogManager.CoinsGained(5, 5, "after the restart");

        game.PlayUntil(() => Count("events WHERE name = 'death_level'") == 2);
        // The code was read before the stop, so a match shows that the old session carried on.
        game.PlayUntil(() => Count($"session_logs WHERE code = {code} AND payload LIKE '%after the restart%'") == 1);
        Assert.Equal(1, Count("installs"));
    }

    private static void LogInAndUpload(ServicesGame game, string name)
    {
        const string info = """{"playerbuilding":[{"id":0,"level":3}]}""";
        Assert.Equal(1, game.Answer<LoginResultOb?>(done => LoginApi.Instance.login(0, "", name, done))?.status);
        var stored = game.Answer<ApiResultOb?>(done => UpdatePlayerApi.Instance.submit(Me, info, 5000, 400, 9, 5, 1, name, done));
        Assert.Equal(1, stored?.status);
    }

    private void Stop() => server.DisposeAsync().AsTask().Wait();

    /// <summary>
    /// The old server's address is reused because the running game still holds it, and the same
    /// folder keeps the stored rows.
    /// </summary>
    private void Restart() => server = GameServer.StartAsync(new ServerOptions(folder) { Urls = $"{server.BaseUrl}" }).Result;

    private long Count(string rows)
    {
        // Pooling is off so that disposing the connection really closes the file; a pooled one
        // could keep it open and hinder deleting the folder. The argument is inserted as SQL text,
        // so it can carry a WHERE clause after the table name.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand($"SELECT COUNT(*) FROM {rows}", database);
        return (long)query.ExecuteScalar()!;
    }
}
