using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Tests;

/// <summary>Gives each test a real server on loopback with a folder of its own. An unexpected warning fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const int LogRows = 5;

    private static readonly HttpClient Http = new();
    private GameServer _server = null!;

    public Uri BaseUrl => _server.BaseUrl;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("server-test").FullName;

    protected ConcurrentQueue<string> Warnings { get; } = [];

    public Task InitializeAsync() => Start(options => options);

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Warnings);
    }

    /// <summary>Posts as the game does, with the body escaped as a whole.</summary>
    public async Task<Answer> Post(string pathAndQuery, string body = "")
    {
        var content = new StringContent(Uri.EscapeDataString(body), Encoding.UTF8, "application/x-www-form-urlencoded");
        return await Read(Http.PostAsync($"{BaseUrl}api/{pathAndQuery}", content));
    }

    protected Task<Answer> Get(string pathAndQuery) => Read(Http.GetAsync($"{BaseUrl}{pathAndQuery}"));

    /// <summary>A player who has logged in and uploaded a base.</summary>
    protected async Task<Phone> Join(string name, int coins = 10_000, int power = 2_000, int world = 1, int level = 4)
    {
        var phone = new Phone(this, name);
        await phone.LogIn();
        await phone.Upload(coins, power, world, level);
        return phone;
    }

    protected async Task Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        await _server.DisposeAsync();
        await Start(change ?? (options => options));
    }

    /// <summary>The rows of a query on the database file, each as its values joined by "|".</summary>
    protected List<string> Stored(string query, params object[] values)
    {
        using var sql = new Sql(Path.Combine(DataFolder, "server.db"));
        return sql.Rows(query, row => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(i => Show(row[i]))), values);
    }

    protected List<string> EverythingStored() =>
        [.. Stored("SELECT name FROM sqlite_schema WHERE type = 'table'").SelectMany(table => Stored($"SELECT * FROM {table}"))];

    private static object Show(object value) => value is byte[] bytes ? Encoding.Latin1.GetString(bytes) : value;

    private static async Task<Answer> Read(Task<HttpResponseMessage> sending)
    {
        using var response = await sending;
        return new Answer((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    private async Task Start(Func<ServerOptions, ServerOptions> change) => _server =
        await GameServer.StartAsync(change(new ServerOptions(DataFolder) { Warn = Warnings.Enqueue, LogRows = LogRows }));
}
