namespace MusterRoad.Engine.Graphics;

/// <summary>
/// A glowing line between two points of the world: a white core in a coloured halo, with pulses running along it.
/// </summary>
public sealed class Beam : Drawable
{
    private const float PulsesPerSecond = 6;

    /// <summary>A tinted shape that fills the unit cube about the origin and lies along Z.</summary>
    public required Mesh Rod { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 0.3f;

    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    /// <summary>How many pulses fit on the beam's length.</summary>
    public float Pulses { get; set; }

    public override void Describe(IMeshList list)
    {
        var length = Vector3.Distance(Start, End);
        if (length == 0)
            return;
        Add(list, 0.5f, Width * 0.4f, length, Color.Lighter(0.85f));
        Add(list, 0.5f, Width, length, Color.Faded(0.55f));
        for (var pulse = (float)(World.Seconds * PulsesPerSecond % 1); pulse < Pulses; pulse++)
            Add(list, pulse / Pulses, Width * 1.5f, Width, Color.Lighter(0.3f).Faded(0.7f));
    }

    private void Add(IMeshList list, float along, float width, float length, Color color)
    {
        var placement =
            Matrix4x4.CreateScale(width, width, length) * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(End - Start));
        placement.Translation = Vector3.Lerp(Start, End, along);
        list.Add(Rod, placement, new(color, Glow: 1));
    }
}
