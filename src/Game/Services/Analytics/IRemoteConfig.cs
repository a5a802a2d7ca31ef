namespace MusterRoad.Game.Services.Analytics;

/// <summary>The service that holds the values by which a released game is tuned.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches fresh values. It answers once, on any thread.</summary>
    void Fetch(Action<RemoteFetch> answer);
}
