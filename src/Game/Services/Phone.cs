using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Services;

/// <summary>Everything outside the engine that the game leans on. The host supplies it, and the scene hands it out.</summary>
public sealed record Phone
{
    public required IDevice Device { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IWebClient Web { get; init; }

    public required ISessionSocket Session { get; init; }
}
