namespace MusterRoad.Content.Effects;

/// <summary>Keeps its object at the camera, looking where it looks.</summary>
internal sealed class RidesCamera : Component
{
    protected override void OnLateFrame()
    {
        if (World.Camera is { } camera)
            (Owner.Position, Owner.Rotation) = (camera.Owner.Position, camera.Owner.Rotation);
    }
}
