using Microsoft.Extensions.Hosting;

namespace MusterRoad.Server;

/// <summary>Replaces the host's console lifetime, which would take over Ctrl+C: whoever starts the server stops it.</summary>
internal sealed class OwnedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
