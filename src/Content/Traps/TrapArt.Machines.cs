namespace MusterRoad.Content.Traps;

// The traps that have a shape all their own.
internal static partial class TrapArt
{
    private static readonly Color Sack = 0xD9B77C;

    /// <summary>Hangs from the origin, down to just above the road.</summary>
    public static Mesh Axe => Model.Of(m =>
    {
        m.Cylinder(0.55f, 1.1f, 0.1f).Turned(90).Paint(Palette.Gold).Glossy();
        m.Cylinder(0.2f, 7.6f).At(0, -3.8f, 0).Paint(Palette.Wood);
        (float X, float Y)[] bit =
        [
            (0, 0.4f), (0.9f, 0.55f), (1.6f, 1.4f), (2.1f, 0.75f), (2.3f, 0),
            (2.1f, -0.75f), (1.6f, -1.4f), (0.9f, -0.55f), (0, -0.4f),
        ];
        m.Extrude(0.16f, bit).At(0, -7.3f, 0).Mirrored().Paint(Blade).Glossy();
        m.Extrude(0.34f, bit, 0.06f).Scaled(0.78f, 0.72f, 1).At(0, -7.3f, 0).Mirrored().Tinted().Glossy();
        m.Cylinder(0.4f, 1.3f, 0.08f).At(0, -7.3f, 0).Paint(Palette.Iron).Glossy();
    });

    /// <summary>Six units of chain, hanging from the origin.</summary>
    public static Mesh Chain => Model.Of(m =>
    {
        m.Ring(0.26f, 0.09f).Faceted(6).Scaled(1, 1, 1.5f).Turned(90).At(0, -0.3f, 0).Repeat(5, y: -1.2f).Paint(Palette.Iron);
        m.Box(0.16f, 0.9f, 0.5f).At(0, -0.9f, 0).Repeat(5, y: -1.2f).Paint(Palette.Iron);
    });

    /// <summary>Pivots at the origin; its head is 5 along +X.</summary>
    public static Mesh Hammer => Model.Of(m =>
    {
        m.Cylinder(0.3f, 5).Turned(roll: 90).At(2.5f, 0, 0).Paint(Palette.Wood);
        m.Box(3.4f, 3.2f, 3, 0.35f).At(5, 0, 0).Tinted(0.8f, 1).Glossy();
        m.Box(3.7f, 0.7f, 3.3f, 0.2f).At(5, 1.45f, 0).Mirrored(Axis.Y).Paint(Palette.Steel).Glossy();
        m.Extrude(3.1f, Outlines.Star(6, 0.85f, 0.45f)).At(5, 0, 0).Paint(Palette.Gold);
    });

    /// <summary>One unit long, along +X.</summary>
    public static Mesh Coil => Model.Of(m =>
    {
        var helix = Enumerable.Range(0, 25).Select(i => (i / 6f, 0.85f * Maths.Sin(90 * i), 0.85f * Maths.Cos(90 * i)));
        m.Tube(0.15f, 0.15f, [.. helix]).Scaled(0.25f, 1, 1).Paint(Blade).Glossy();
    });

    /// <summary>A wall that faces +X from the origin, with points 1 long.</summary>
    public static Mesh SpikeFace(float height, float depth) => Model.Of((height, depth), m =>
    {
        m.Box(0.7f, height, depth, 0.12f).At(-0.35f, 0, 0).Tinted(0.8f, 1).Glossy();
        m.Field(height, depth, point => point.Spike(1)).Turned(roll: -90);
    });

    /// <summary>The piston behind a <see cref="SpikeFace"/>.</summary>
    public static Mesh Ram => Model.Of(m =>
        m.Box(5.2f, 1.7f, 2.8f, 0.15f).At(-3.2f, 0, 0).Paint(Palette.Iron.Lighter(0.15f)).Glossy(0.5f));

    /// <summary>Takes in a <see cref="Ram"/>. It juts out along -X from the side of the road, on a bracket.</summary>
    public static Mesh RamHousing => Model.Of(m =>
    {
        m.Box(5.5f, 3.3f, 4.4f, 0.3f).At(-2.75f, 1.25f, 0).Paint(Palette.Iron).Glossy(0.4f);
        m.Stripes(4.8f, 3.6f, 0.8f).Turned(yaw: 90).At(-0.4f, 1.3f, 0);
        m.Cylinder(1, 0.5f, 0.12f).At(-3.2f, 3.05f, 0).Tinted().Glossy();
        m.Extrude(2.4f, [(0, -0.3f), (-5, -0.3f), (0, -3)]).Paint(Slot);
    });

    /// <summary>A toothed gate that stands on the origin.</summary>
    public static Mesh Portcullis(float width) => Model.Of(width, m =>
    {
        var bars = (int)width;
        m.Box(width, 0.6f, 0.55f, 0.1f).At(0, 1.3f, 0).Repeat(2, y: 1.5f).Tinted().Glossy();
        m.Box(0.3f, 2.5f, 0.3f).At(0.5f - width / 2, 2.05f, 0).Repeat(bars, x: (width - 1) / (bars - 1)).Paint(Palette.Iron);
        m.Spike(0.95f).Turned(180).At(0.5f - width / 2, 0.95f, 0).Repeat(bars, x: (width - 1) / (bars - 1));
    });

    /// <summary>A mast with a toothed rack towards +X, on which a portcullis climbs.</summary>
    public static Mesh GateTower => Model.Of(m =>
    {
        m.Box(0.9f, 13.5f, 1, 0.12f).At(-0.15f, 6.75f, 0).Paint(Palette.Iron);
        m.Box(0.3f, 0.35f, 0.7f).At(0.35f, 2.4f, 0).Repeat(13, y: 0.85f).Paint(Palette.Gold);
        m.Box(1.6f, 1.9f, 1.8f, 0.2f).At(-0.3f, 0.95f, 0).Paint(Palette.Iron);
        m.Cone(1, 1.5f).Faceted(4).At(-0.15f, 13.5f, 0).Tinted();
    });

    /// <summary>A mine cart with a mace for a load, rolling along X.</summary>
    public static Mesh Cart => Model.Of(m =>
    {
        m.Extrude(1.7f, [(-1.1f, 0.4f), (1.1f, 0.4f), (1.45f, 1.7f), (-1.45f, 1.7f)], 0.1f).Tinted(0.75f, 1).Glossy();
        m.Cylinder(0.42f, 2, 0.08f).Turned(90).At(0.75f, 0.42f, 0).Mirrored().Paint(Palette.Iron);
        m.Spike(0.85f).Turned(roll: -90).At(1.25f, 1.1f, -0.45f).Repeat(2, z: 0.9f).Mirrored();
        m.Field(2.6f, 1.5f, top => top.Spike(1)).At(0, 1.7f, 0);
    });

    public static Mesh Boulder => Model.Of(m =>
    {
        m.Ball(1).Faceted(9).Rough(0.05f).Paint(0x77739A, 0xB4B0CF);
        m.Ring(0.95f, 0.13f).Faceted(10).Turned(roll: 90).Tinted();
        m.Spike(0.7f).Scaled(0.55f).At(0, 1, 0).Around(8, Axis.X);
    });

    /// <summary>Standing on the origin.</summary>
    public static Mesh Weight => Model.Of(m =>
    {
        m.Cone(3.1f, 2.6f, 2.2f).Faceted(4).Tinted(0.7f, 1);
        m.Stripes(4.5f, 0.45f, 4.5f).At(0, 0.22f, 0);
        m.Ring(0.6f, 0.2f).Turned(90).At(0, 2.9f, 0).Paint(Palette.Iron).Glossy();
    });

    /// <summary>A fist that points along +X.</summary>
    public static Mesh Glove => Model.Of(m =>
    {
        m.Box(1.7f, 2, 2, 0.6f).At(1.15f, 0, 0).Tinted(0.75f, 1).Glossy();
        m.Capsule(0.42f, 2).At(2.15f, 0, -0.78f).Repeat(4, z: 0.52f).Tinted().Glossy();
        m.Capsule(0.45f, 1.7f).Turned(roll: -75).At(1.3f, 0.45f, -1.15f).Tinted().Glossy();
        m.Cylinder(0.9f, 0.8f, 0.12f).Turned(roll: 90).At(0.1f, 0, 0).Paint(Color.White);
        m.Extrude(0.1f, Outlines.Star(5, 0.55f, 0.25f)).Turned(90).At(1.1f, 1, 0).Paint(Palette.Gold);
    });

    /// <summary>Half of a bear trap, hinged along Z and lying open towards +X.</summary>
    public static Mesh Jaw => Model.Of(m =>
    {
        var bow = Enumerable.Range(0, 7).Select(i => (1.7f * Maths.Sin(30 * i), 0f, 1.6f * Maths.Cos(30 * i)));
        m.Tube(0.2f, 0.2f, [.. bow]).Tinted().Glossy();
        for (var angle = 25; angle < 180; angle += 26)
            m.Spike(1.1f).Scaled(0.85f).At(1.6f * Maths.Sin(angle), 0.05f, 1.5f * Maths.Cos(angle));
    });

    public static Mesh JawPlate => Model.Of(m =>
    {
        m.Cylinder(1.6f, 0.08f).Paint(Slot);
        m.Box(0.4f, 0.24f, 3.7f, 0.08f).At(0, 0.12f, 0).Paint(Palette.Iron);
        m.Cylinder(0.6f, 0.3f, 0.08f).At(0, 0.15f, 0).Paint(Palette.Gold).Glossy();
    });

    /// <summary>A powder keg, centred, 1.5 tall.</summary>
    public static Mesh Keg => Model.Of(m =>
    {
        m.Lathe((0.5f, -0.75f), (0.64f, -0.3f), (0.64f, 0.3f), (0.5f, 0.75f)).Tinted(0.75f, 1).Glossy(0.5f);
        m.Cone(0.64f, 0.14f, 0.6f).At(0, 0.38f, 0).Mirrored(Axis.Y).Paint(Palette.Iron);
        m.Extrude(1.34f, Outlines.Star(8, 0.33f, 0.17f)).Paint(Palette.Gold).Glowing(0.5f);
        m.Tube(0.05f, 0.05f, (0, 0.7f, 0), (0, 1, 0), (0.2f, 1.12f, 0)).Paint(Palette.Cream);
        m.Ball(0.15f).Faceted(4).At(0.25f, 1.15f, 0).Paint(0xFFF08A).Glowing();
    });

    public static Mesh ButtonRim => Model.Of(m => m.Cone(1.6f, 0.28f, 1.4f).Paint(Palette.Iron).Glossy(0.5f));

    /// <summary>Green, unlike anything that kills.</summary>
    public static Mesh ButtonCap => Model.Of(m =>
    {
        m.Cylinder(1.15f, 0.6f, 0.2f).At(0, 0.35f, 0).Paint(Palette.Green).Glossy().Glowing(0.3f);
        m.Extrude(0.06f, Outlines.Star(5, 0.7f, 0.32f)).Turned(90).At(0, 0.66f, 0).Paint(Color.White).Glowing(0.6f);
    });

    /// <summary>A dashed cable from a button to its trap, which is so far to the right and ahead.</summary>
    public static Mesh Cable(float x, float z) => Model.Of((x, z), m =>
        m.Group(cable => cable.Box(0.24f, 0.08f, 0.6f).At(0, 0.02f, 2).Repeat((int)float.Hypot(x, z) - 2, z: 1))
            .Turned(yaw: float.RadiansToDegrees(MathF.Atan2(x, z))).Paint(Palette.Green).Glowing(0.4f));

    /// <summary>Centred: a red stripe that a gunman draws on the road, with an arrowhead at its +Z end.</summary>
    public static Mesh LineOfSight(float length) => Model.Of(length, m =>
    {
        m.Cloth(0.3f, length - 2).Turned(90).At(0, 0.04f, 0).Paint(Palette.Red.Faded(0.4f)).Glowing();
        m.Extrude(0.02f, [(-0.55f, 0), (0.55f, 0), (0, 1)]).Turned(90).At(0, 0.04f, length / 2 - 1).Paint(Palette.Red).Glowing();
    });

    /// <summary>Sandbags round a twin gun that points along -Z.</summary>
    public static Mesh Nest => Model.Of(m =>
    {
        m.Box(1.2f, 0.5f, 0.8f, 0.2f).At(0, 0.25f, 1.35f).Around(8).Paint(Sack.Darker(0.15f), Sack);
        m.Group(row => row.Box(1.15f, 0.48f, 0.75f, 0.2f).At(0, 0.7f, 1.28f).Around(8))
            .Turned(yaw: 22).Paint(Sack, Sack.Lighter(0.25f));
        m.Box(1, 0.6f, 1, 0.1f).At(0, 1.3f, -0.8f).Paint(Palette.Iron).Glossy();
        m.Cylinder(0.15f, 1.6f).Turned(90).At(0.3f, 1.35f, -1.9f).Mirrored().Paint(Palette.Iron).Glossy();
        m.Cylinder(0.21f, 0.3f).Turned(90).At(0.3f, 1.35f, -2.65f).Mirrored().Paint(Palette.Orange);
        m.Box(1.9f, 0.85f, 0.14f, 0.05f).Turned(12).At(0, 1.4f, -1.35f).Paint(Palette.Red).Glossy();
    });

    /// <summary>A red wash on the road, with a row of sights down its middle.</summary>
    public static Mesh FieldOfFire(float width, float length) => Model.Of((width, length), m =>
    {
        m.Cloth(width, length).Turned(90).At(0, 0.04f, 0).Paint(Palette.Red.Faded(0.3f)).Glowing();
        m.Cloth(0.16f, length).Turned(90).At(width / 2, 0.05f, 0).Mirrored().Paint(Palette.Red).Glowing();
        m.Group(sight =>
        {
            sight.Ring(0.7f, 0.08f).Faceted(12);
            sight.Box(0.14f, 0.1f, 0.6f).At(0, 0, 0.7f).Around(4);
        }).At(0, 0.05f, 0).Paint(Palette.Red).Glowing();
    });
}
