using MusterRoad.Engine.Storage;
using MusterRoad.Platform;

namespace MusterRoad.Playtest;

/// <summary>The circumstances of one game. The same setup and the same pointer give the same game.</summary>
public sealed record GameSetup
{
    public DataFolder Data { get; init; } = DataFolder.InMemory();

    public int Seed { get; init; } = 1;

    /// <summary>The clock at the start, where the date matters.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>Null for a phone without a network.</summary>
    public Uri? Server { get; init; }

    /// <summary>Runs in the new world before its scene is built: the place to store a level or a balance.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Other stand-ins than the usual unattended ones.</summary>
    public Func<DataFolder, StandIns>? StandIns { get; init; }
}
