namespace MusterRoad.Game.Services.Analytics;

/// <summary>The service that counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>Answers once, on any thread, whether the service can run on this device.</summary>
    void CheckDependencies(Action<bool> answer);

    /// <summary>Only once the service has said that it can run.</summary>
    void LogEvent(QueueLogFir entry);

    /// <inheritdoc cref="LogEvent"/>
    void SetUserProperty(string name, string value);

    /// <summary>Into the engine's own statistics, which need no start.</summary>
    void LogCustomEvent(QueueLogFir entry);
}
