using MusterRoad.Engine.Storage;
using MusterRoad.Server;

namespace MusterRoad.Desktop.Hosting;

/// <summary>The server inside the game's own process. It starts in the background, and the game plays on if it cannot.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Task<GameServer> starting;

    public EmbeddedServer(DataFolder data)
    {
        starting = Task.Run(() => GameServer.StartAsync(new(Path.Combine(data.Path, "server")) { Warn = Log.Warn }));
        Address = AddressAsync();
    }

    /// <summary>Fails if the server could not start.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }

    private async Task<Uri> AddressAsync()
    {
        try
        {
            return (await starting).BaseUrl;
        }
        catch (Exception failure)
        {
            Log.Warn($"The built-in server cannot start: {failure.Message}");
            throw;
        }
    }
}
