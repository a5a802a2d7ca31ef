namespace MusterRoad.Content.Kit.Motion;

/// <summary>Moves, turns or swells its object to and fro about the pose it starts in: a bob, a wave, a heartbeat.</summary>
public sealed class Swaying(float seconds) : Component
{
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    public Vector3 Move { get; init; }

    /// <summary>(pitch, yaw, roll) in degrees.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>A fraction of the period, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    protected override void OnFirstFrame() =>
        (position, rotation, scale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    protected override void OnFrame()
    {
        var swing = Maths.Sin(360 * ((float)(World.Seconds / seconds % 1) + Phase));
        if (Move != Vector3.Zero)
            Owner.LocalPosition = position + Move * swing;
        if (Turn != Vector3.Zero)
            Owner.LocalRotation = rotation * Quaternion.FromDegrees(Turn * swing);
        if (Swell != 0)
            Owner.LocalScale = scale * (1 + Swell * swing);
    }
}
