using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Platform.Analytics;

/// <summary>Remote configuration from the game's own server: a flat JSON object of texts.</summary>
public sealed class ServerRemoteConfig(IWebClient web) : IRemoteConfig
{
    private const string Path = "/remote-config";
    private const string TooManyRequests = " 429 ";

    // The game fetches once in a launch, so this only shows in its log.
    private static readonly TimeSpan Throttle = TimeSpan.FromMinutes(1);

    public void Fetch(Action<RemoteFetch> answer) => web.Send(new WebCall(Path), reply => answer(Read(reply)));

    private static RemoteFetch Read(WebReply reply) => reply.Error is { } error
        ? new RemoteFetch(null, error.Contains(TooManyRequests, StringComparison.Ordinal) ? Throttle : null)
        : new RemoteFetch(JsonDecoder.DecodeObject(reply.Text)?.ToDictionary(pair => pair.Key, pair => AsText(pair.Value)));

    private static string AsText(object? value) => value is string or double ? $"{value}" : "";
}
