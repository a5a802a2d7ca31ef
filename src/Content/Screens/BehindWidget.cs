namespace MusterRoad.Content.Screens;

/// <summary>Keeps its object in the world just behind a widget, as a target for loot that flies to a counter.</summary>
internal sealed class BehindWidget(Widget widget) : Component
{
    private const float Distance = 6;

    protected override void OnLateFrame()
    {
        if (World.Camera is { } camera)
            Owner.Position = camera.RayThrough(widget.Position.AsVector2()).At(Distance);
    }
}
