namespace MusterRoad.Server;

/// <summary>How to run a <see cref="GameServer"/>.</summary>
/// <param name="DataFolder">Holds the database and remote-config.json; created when missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The addresses to listen on, separated by ';'. By default, a free port on loopback.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Told, on any thread, of trouble that the server works around. The server itself never prints.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>How many events, session logs and installs are kept, each.</summary>
    internal int LogRows { get; init; } = 50_000;

    /// <summary>The time between two pings on the session channel. A client has as long again to answer.</summary>
    internal TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(25);
}
