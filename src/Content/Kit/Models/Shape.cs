namespace MusterRoad.Content.Kit.Models;

/// <summary>One shape of a model. Whatever the order of the calls, it is scaled, then turned, then moved, then copied.</summary>
public sealed class Shape
{
    private Vector3 position;
    private Vector3 scale = Vector3.One;
    private Quaternion rotation = Quaternion.Identity;
    private List<Matrix4x4> copies = [Matrix4x4.Identity];

    internal Shape(Func<Cut, Patch>? make, Model? group) => (Make, Group) = (make, group);

    internal Func<Cut, Patch>? Make { get; }

    internal Model? Group { get; }

    internal Coat Coat { get; private set; }

    internal IEnumerable<Matrix4x4> Placements => copies.Select(copy =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * copy);

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 point)
    {
        position = point;
        return this;
    }

    /// <summary>A pitch of 90 lays an upright shape along +Z; a roll of -90, along +X.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        rotation = Quaternion.FromDegrees(pitch, yaw, roll);
        return this;
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        scale = new(x, y, z);
        return this;
    }

    /// <summary>A fixed colour. An alpha below one makes the whole mesh see-through, so give glass a mesh of its own.</summary>
    public Shape Paint(Color color) => Paint(color, color);

    /// <summary>A gradient along the shape's own Y axis.</summary>
    public Shape Paint(Color bottom, Color top) => Wear(Coat with { Paint = (bottom, top, 0) });

    /// <summary>The material's colour, at a brightness from 0 to 1: the team's uniform, the theme's road.</summary>
    public Shape Tinted(float shade = 1) => Tinted(shade, shade);

    public Shape Tinted(float bottomShade, float topShade) =>
        Wear(Coat with { Paint = (Color.Grey(bottomShade), Color.Grey(topShade), 1) });

    /// <summary>Shines in its own colour, whatever the light.</summary>
    public Shape Glowing(float amount = 1) => Wear(Coat with { Glow = amount });

    /// <summary>Catches a highlight, like plastic or metal.</summary>
    public Shape Glossy(float amount = 1) => Wear(Coat with { Gloss = amount });

    /// <summary>Cuts a round shape into this many flat sides, at any distance: gems, firs, towers.</summary>
    public Shape Faceted(int sides) => Wear(Coat with { Sides = sides });

    /// <summary>
    /// Knocks the corners of a faceted shape about by up to <paramref name="amount"/>: rocks and crowns of trees.
    /// </summary>
    public Shape Rough(float amount, int seed = 0) => Wear(Coat with { Roughness = (amount, seed) });

    /// <summary>Adds its mirror image on the other side of an axis.</summary>
    public Shape Mirrored(Axis axis = Axis.X) =>
        Copy(2, i => Matrix4x4.CreateScale(Vector3.One.WithElement((int)axis, i == 0 ? 1 : -1)));

    /// <summary>Repeats it evenly round an axis through the model's origin.</summary>
    public Shape Around(int count, Axis axis = Axis.Y) =>
        Copy(count, i => Matrix4x4.CreateFromAxisAngle(Vector3.Zero.WithElement((int)axis, 1), MathF.Tau * i / count));

    /// <summary>Repeats it in a row, each copy a step further.</summary>
    public Shape Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Copy(count, i => Matrix4x4.CreateTranslation(i * x, i * y, i * z));

    private Shape Wear(Coat coat)
    {
        Coat = coat;
        return this;
    }

    private Shape Copy(int count, Func<int, Matrix4x4> nth)
    {
        copies = [.. Enumerable.Range(0, count).SelectMany(i => copies.Select(copy => copy * nth(i)))];
        return this;
    }
}
