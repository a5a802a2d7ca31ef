namespace MusterRoad.Game.Services.Session;

/// <summary>The configuration that the session server pushes.</summary>
public sealed class RemoteConfigData
{
    public float coinUpdateLevelBase { get; init; }
}
