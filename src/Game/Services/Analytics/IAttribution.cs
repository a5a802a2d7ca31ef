namespace MusterRoad.Game.Services.Analytics;

/// <summary>The service that tells which campaign brought a player, and what that player was worth.</summary>
public interface IAttribution
{
    void Start(string devKey, string appId, bool isDebug);

    /// <summary>Dropped unless the service has been started.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
