namespace MusterRoad.Game.Base.Buildings;

/// <summary>The badge in front of a building. It tells the level and keeps facing the camera.</summary>
public sealed class BuildingInfoUI : Component
{
    private int? shownLevel;

    public required BuildingInfo building { get; init; }

    public required Label levelText { get; init; }

    protected override void OnLateFrame()
    {
        if (World.Camera is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
        if (shownLevel != building.level)
            levelText.Text = $"{shownLevel = building.level}";
    }
}
