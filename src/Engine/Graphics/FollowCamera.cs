namespace MusterRoad.Engine.Graphics;

/// <summary>A camera that keeps an offset, in world axes, from a target. Its rotation is left to others.</summary>
public sealed class FollowCamera : Camera
{
    /// <summary>Trails the target. Only this lags, so a change of offset swings the camera without losing the subject.</summary>
    private Vector3 pursued;

    public required SceneObject Target { get; init; }

    public Vector3 Offset { get; set; }

    /// <summary>
    /// Along the camera's right, the world's up and the camera's heading: the seconds in which it closes 99 % of a gap.
    /// </summary>
    public Vector3 Damping { get; set; }

    /// <summary>Goes to its place at once.</summary>
    public void Snap() => Owner.Position = (pursued = Target.Position) + Offset;

    protected internal override void OnFirstFrame() => Snap();

    protected internal override void OnLateFrame()
    {
        var heading = Quaternion.FromDegrees(0, Owner.Forward.Heading, 0);
        var gap = Quaternion.Conjugate(heading).Turn(Target.Position - pursued);
        pursued += heading.Turn(gap * new Vector3(Closed(Damping.X), Closed(Damping.Y), Closed(Damping.Z)));
        Owner.Position = pursued + Offset;
    }

    private static float Closed(float damping) => damping <= 0 ? 1 : 1 - MathF.Pow(0.01f, Time.Step / damping);
}
