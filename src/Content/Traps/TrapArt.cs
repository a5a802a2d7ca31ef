namespace MusterRoad.Content.Traps;

/// <summary>The traps' meshes. What kills is in the theme's danger colour, with steel points; its frame is iron.</summary>
internal static partial class TrapArt
{
    /// <summary>The height of a gantry's beam.</summary>
    public const float GantryHeight = 9;

    private const float Span = 8;

    private static readonly Color Slot = 0x2A2D4F;
    private static readonly Color Point = 0xF2F6FF;

    /// <summary>Dark enough for a blade to stand out against the palest road.</summary>
    private static readonly Color Blade = 0x8490B8;

    /// <summary>Posts on both fences and a beam between them.</summary>
    public static Mesh Gantry => Model.Of(m =>
    {
        m.Box(0.8f, GantryHeight, 0.8f, 0.12f).At(Span, GantryHeight / 2, 0).Mirrored().Paint(Palette.Iron);
        m.Box(1.5f, 1.9f, 1.5f, 0.2f).At(Span, 0.95f, 0).Mirrored().Paint(Palette.Iron);
        m.Rod(0.2f, (Span, GantryHeight - 2.4f, 0), (Span - 2.4f, GantryHeight, 0)).Mirrored().Paint(Palette.Iron);
        m.Stripes(2 * Span + 1, 0.7f, 0.7f).At(0, GantryHeight + 0.2f, 0);
    });

    /// <summary>A striped groove across the road.</summary>
    public static Mesh Track(float width) => Model.Of(width, m =>
    {
        m.Box(width, 0.1f, 0.6f).Paint(Slot);
        m.Stripes(width, 0.14f, 0.32f).At(0, 0, 0.46f).Mirrored(Axis.Z);
    });

    /// <summary>A dark plate with a striped rim: something comes out of it or down on it.</summary>
    public static Mesh Hatch(float width, float depth) => Model.Of((width, depth), m =>
    {
        m.Box(width, 0.1f, depth).Paint(Palette.Iron.Lighter(0.12f));
        m.Stripes(width + 0.7f, 0.16f, 0.35f).At(0, 0, depth / 2 + 0.175f).Mirrored(Axis.Z);
        m.Stripes(depth, 0.16f, 0.35f).Turned(yaw: 90).At(width / 2 + 0.175f, 0, 0).Mirrored();
        m.Field(width, depth, hole => hole.Cylinder(0.36f, 0.14f).Faceted(6).Paint(Slot));
    });

    /// <summary>A ring painted where something lands.</summary>
    public static Mesh Bullseye(float radius) => Model.Of(radius, m =>
    {
        m.Cylinder(radius, 0.06f).Tinted();
        m.Cylinder(radius * 0.8f, 0.08f).Paint(Palette.Cream);
        m.Cylinder(radius * 0.45f, 0.1f).Tinted();
    });

    /// <summary>A post that something turns on or leaps from.</summary>
    public static Mesh Plinth(float height) => Model.Of(height, m =>
    {
        m.Box(1.5f, height, 2, 0.18f).At(0, height / 2, 0).Paint(Palette.Iron).Glossy(0.4f);
        m.Stripes(1.7f, 0.45f, 2.2f).At(0, 0.3f, 0);
        m.Cylinder(0.4f, 2.3f, 0.1f).Turned(90).At(0, height - 0.55f, 0).Paint(Palette.Gold).Glossy();
    });

    /// <summary>Upright, facing along the road, and one unit in radius.</summary>
    public static Mesh SawBlade => Model.Of(m =>
    {
        m.Extrude(0.12f, Outlines.Saw(14, 1, 0.76f)).Paint(Blade).Glossy();
        m.Cylinder(0.7f, 0.16f).Turned(90).Paint(Point).Glossy().Glowing(0.2f);
        m.Cylinder(0.56f, 0.2f, 0.03f).Turned(90).Tinted().Glossy();
        m.Cylinder(0.09f, 0.23f).Turned(90).At(0, 0.37f, 0).Around(5, Axis.Z).Paint(Slot);
        m.Cylinder(0.17f, 0.32f).Faceted(6).Turned(90).Paint(Palette.Gold);
    });

    /// <summary>Standing on the origin, with points on top and in front.</summary>
    public static Mesh SpikedBlock(float width, float height, float depth) => Model.Of((width, height, depth), m =>
    {
        var (across, step) = ((int)MathF.Round(width / 1.1f), width / MathF.Round(width / 1.1f));
        m.Box(width, height, depth, 0.15f).At(0, height / 2, 0).Tinted(0.75f, 1).Glossy(0.5f);
        m.Box(0.3f, height + 0.1f, depth + 0.12f, 0.06f).At(width / 2 - 0.1f, height / 2, 0).Mirrored().Paint(Palette.Iron);
        m.Field(width, depth, top => top.Spike(0.8f)).At(0, height, 0);
        m.Spike(0.7f).Turned(-90).At((step - width) / 2, 0.75f, -depth / 2)
            .Repeat(across, x: step).Repeat((int)(height / 1.2f), y: 1.15f);
    });

    /// <summary>Points up to a height of 2.3, for a hatch.</summary>
    public static Mesh Stakes(float width, float depth) => Model.Of((width, depth), m => m.Field(width, depth, stake =>
    {
        stake.Cylinder(0.26f, 1.3f).Faceted(6).At(0, 0.65f, 0).Tinted();
        stake.Spike(1).At(0, 1.3f, 0);
    }));

    /// <summary>A tray of points that slides on the road; its rim takes the road's colour.</summary>
    public static Mesh SpikeBed(float width, float depth) => Model.Of((width, depth), m =>
    {
        m.Box(width + 0.6f, 0.34f, depth + 0.6f, 0.12f).At(0, 0.1f, 0).Tinted(0.7f);
        m.Box(width, 0.36f, depth).At(0, 0.11f, 0).Paint(0xA3203C);
        m.Field(width, depth, point => point.Spike(1.15f)).At(0, 0.28f, 0);
    });

    /// <summary>Lies along +X from the origin.</summary>
    public static Mesh SpikedPole(float length, float radius) => Model.Of((length, radius), m =>
    {
        var rings = (int)(length / 1.15f);
        m.Cylinder(radius, length, radius / 5).Turned(roll: 90).At(length / 2, 0, 0).Tinted().Glossy();
        m.Cylinder(radius * 1.12f, 0.3f).Turned(roll: 90).At(0.1f, 0, 0).Repeat(2, x: length - 0.2f).Paint(Palette.Iron);
        m.Spike(0.62f).At(length / rings / 2, radius * 0.9f, 0)
            .Around(radius > 0.7f ? 7 : 4, Axis.X).Repeat(rings, x: length / rings);
    });

    /// <summary>Centred, and one unit in radius to the middle of its points.</summary>
    public static Mesh Mace => Model.Of(m =>
    {
        m.Ball(0.82f).Tinted(0.75f, 1).Glossy();
        m.Ring(0.81f, 0.06f).Paint(Palette.Iron);
        foreach (var (pitch, count) in (ReadOnlySpan<(int, int)>)[(0, 1), (48, 5), (90, 8), (132, 5)])
            m.Spike(0.8f).Scaled(0.5f).Turned(pitch).At(0.78f * new Vector3(0, Maths.Cos(pitch), Maths.Sin(pitch))).Around(count);
    });

    extension(Model model)
    {
        private Shape Spike(float length) =>
            model.Cone(0.33f, length).Faceted(5).Paint(Palette.Steel, Point).Glowing(0.25f);

        /// <summary>A centred bar in warning colours, along X.</summary>
        private Shape Stripes(float length, float height, float depth) => model.Group(m =>
        {
            var pairs = (int)MathF.Ceiling(length / 1.8f);
            var step = length / (2 * pairs + 1);
            m.Box(length, height, depth).Paint(Palette.Gold);
            m.Box(step, height + 0.02f, depth + 0.02f).At(1.5f * step - length / 2, 0, 0)
                .Repeat(pairs, x: 2 * step).Paint(Slot);
        });

        /// <summary>Sets a thing out in a centred grid.</summary>
        private Shape Field(float width, float depth, Action<Model> thing)
        {
            var (across, along) = (MathF.Round(width / 1.1f), MathF.Max(1, MathF.Round(depth / 1.2f)));
            return model.Group(m => m.Group(thing).At(width * (1 / across - 1) / 2, 0, depth * (1 / along - 1) / 2)
                .Repeat((int)across, x: width / across).Repeat((int)along, z: depth / along));
        }
    }
}
