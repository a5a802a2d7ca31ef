namespace MusterRoad.Game.Core.Look;

/// <summary>Dresses a piece of scenery or a castle for the season, when the stored flag says so.</summary>
public sealed class HalloweenEnvironmentActivator : Component
{
    /// <summary>Shown only in the season.</summary>
    public required SceneObject toggleElement { get; init; }

    public bool switchCastle { get; init; }

    public Visual? castle { get; init; }

    public Mesh? standardCastleMesh { get; init; }

    public Mesh? halloweenCastleMesh { get; init; }

    protected override void OnFirstFrame()
    {
        var isSeason = PlayerPrefsUtil.HalloweenEventStatus != 0;
        toggleElement.IsActive = isSeason;
        if (switchCastle)
            castle?.Mesh = isSeason ? halloweenCastleMesh : standardCastleMesh;
    }
}
