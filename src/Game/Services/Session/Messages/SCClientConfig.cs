/*
 * Overwrites the six LogConfig switches when it arrives, so the logs that follow obey the new
 * settings.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Switches each kind of log on or off.</summary>
public sealed class SCClientConfig : SCMessage
{
    public bool logAd { get; init; }

    public bool logLevel { get; init; }

    public bool logResource { get; init; }

    public bool logTimeLoadGame { get; init; }

    public bool logSessionMode { get; init; }

    public bool updateAccount { get; init; }

    public override string GetEvent() => CoreEvents.SC_CLIENT_CONFIG;

    /// <summary>
    /// A switch missing from the JSON keeps the default false and turns its log off, so the server
    /// has to send all that should stay on.
    /// </summary>
    public override void OnData()
    {
        LogConfig.LogAds = logAd;
        LogConfig.LogLevel = logLevel;
        LogConfig.LogResource = logResource;
        LogConfig.LogTimeLoadGame = logTimeLoadGame;
        LogConfig.LogSessionMode = logSessionMode;
        LogConfig.UpdateAccount = updateAccount;
    }
}
