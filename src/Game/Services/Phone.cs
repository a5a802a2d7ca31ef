using MusterRoad.Game.Services.Ads.AppOpen;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Analytics;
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

    public required IAdMediation Ads { get; init; }

    public required IAppOpenAds AppOpenAds { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IPushMessaging Push { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }
}
