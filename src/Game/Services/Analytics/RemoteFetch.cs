namespace MusterRoad.Game.Services.Analytics;

/// <summary>What came of fetching the remote configuration.</summary>
/// <param name="Values">Null when the fetch failed.</param>
/// <param name="ThrottledFor">How long the service wants to be left alone, if that is why it failed.</param>
public sealed record RemoteFetch(IReadOnlyDictionary<string, string>? Values, TimeSpan? ThrottledFor = null);
