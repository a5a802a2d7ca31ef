namespace MusterRoad.Content.Kit.Motion;

/// <summary>Turns its object for ever, by (pitch, yaw, roll) degrees a second.</summary>
public sealed class Spinning(float pitch = 0, float yaw = 0, float roll = 0) : Component
{
    private readonly Quaternion step = Quaternion.FromDegrees(new Vector3(pitch, yaw, roll) * Time.Step);

    protected override void OnFrame() => Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * step);
}
