namespace MusterRoad.Content.Traps;

/// <summary>Turns a ball as if it rolled the way that its parent is moved.</summary>
internal sealed class RollsAlong(float radius) : Component
{
    private Vector3 last;

    protected override void OnFirstFrame() => last = Owner.Position;

    protected override void OnLateFrame()
    {
        var axle = Vector3.Cross(Vector3.Up, Owner.Position - last);
        last = Owner.Position;
        if (axle.LengthSquared() > 1e-8f)
            Owner.Rotation = Quaternion.CreateFromAxisAngle(axle.Normalized, axle.Length() / radius) * Owner.Rotation;
    }
}
