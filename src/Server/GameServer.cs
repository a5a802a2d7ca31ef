using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using MusterRoad.Server.Api;
using MusterRoad.Server.Configuration;
using MusterRoad.Server.Session;
using MusterRoad.Server.Storage;
using MusterRoad.Server.Telemetry;

namespace MusterRoad.Server;

/// <summary>
/// A running server: the game's API under /api/, the session channel at /publish/ and the values at /remote-config.
/// It leaves the console, the environment and the signals alone, so the game can run it inside its own process.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string DatabaseFile = "server.db";
    private const int MaxBodyBytes = 8 * 1024;
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    private readonly WebApplication _web;
    private readonly Database _database;

    private GameServer(WebApplication web, Database database)
    {
        _web = web;
        _database = database;
        BaseUrl = new Uri(web.Urls.First());
    }

    /// <summary>The address that the server listens on, ending in "/".</summary>
    public Uri BaseUrl { get; }

    /// <summary>
    /// Starts a server off the calling thread. The task fails when the data folder or the address cannot be used.
    /// </summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        Directory.CreateDirectory(options.DataFolder);
        var remoteConfig = new RemoteConfigFile(options.DataFolder, options.Warn);
        var web = BuildHost(options.Urls);
        Database? database = null;
        try
        {
            database = new Database(Path.Combine(options.DataFolder, DatabaseFile));
            MapRoutes(web, database, remoteConfig, options);
            await web.StartAsync();
            return new GameServer(web, database);
        }
        catch
        {
            await web.DisposeAsync();
            database?.Dispose();
            throw;
        }
    });

    /// <summary>Finishes the requests under way, closes the session channels and then the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }

    private static WebApplication BuildHost(string urls)
    {
        // The empty builder has no logger, which matters beyond its size: request lines hold device ids.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(urls.Split(';')).UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        return builder.Build();
    }

    private static void MapRoutes(WebApplication web, Database database, RemoteConfigFile remoteConfig, ServerOptions options)
    {
        var logs = new Logs(options.LogRows);
        var channel = new SessionChannel(database, logs, remoteConfig, options);
        web.UseWebSockets();
        web.Map("/publish/", context => channel.ServeAsync(context, web.Lifetime.ApplicationStopping));
        web.MapGet("/remote-config", context => context.Response.WriteAsJsonAsync(remoteConfig.Read()));
        new ApiRoutes(database, logs, options.Warn).Map(web.MapGroup("/api"));
    }
}
