namespace MusterRoad.Content.Characters.Clips;

/// <summary>How a joint is turned, in degrees, written as a tuple.</summary>
internal readonly record struct Angles(float Pitch, float Yaw, float Roll)
{
    public Vector3 Degrees => new(Pitch, Yaw, Roll);

    /// <summary>The same on the other side of the body.</summary>
    public Angles Mirrored => new(Pitch, -Yaw, -Roll);

    public static implicit operator Angles((float Pitch, float Yaw, float Roll) angles) =>
        new(angles.Pitch, angles.Yaw, angles.Roll);

    public static Angles operator +(Angles a, Angles b) => new(a.Pitch + b.Pitch, a.Yaw + b.Yaw, a.Roll + b.Roll);
}
