/*
 * Builds the meshes that boost pads, ramps and the muster ground show, each put together from
 * simple shapes inside a Model.Of callback. RampsAndPads hangs the pad and ramp meshes on scene
 * objects and adds the triggers, so nothing here acts on the crowd. A boost pad comes as two
 * meshes because its lights are handed to the BoostingTrigger while the plate stays on the parent
 * object.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Road;

/// <summary>The helpful things on the road. They are green and gold, which no danger is.</summary>
public static class RoadProps
{
    public const float RampLength = 2.6f;
    /// <summary>
    /// RampsAndPads sizes the boost trigger from this and PadLength, so a change moves the area
    /// that gives the boost as well as the look. The chevrons have fixed sizes and do not follow.
    /// </summary>
    public const float PadWidth = 4;
    public const float PadLength = 5;

    private const float RampHeight = 1.1f;

    private static readonly Color Mint = 0x19D9A0;

    /// <summary>The plate that stays when a boost pad has been used.</summary>
    public static Mesh PadPlate => Model.Of(m =>
    {
        m.Box(PadWidth + 0.5f, 0.16f, PadLength + 0.5f, bevel: 0.07f).Paint(Palette.Gold).Glossy();
        m.Box(PadWidth, 0.2f, PadLength).Paint(0x12806F);
    });

    public static Mesh PadLights => Model.Of(m =>
    {
        // Boxes are centred on the origin, so this top lies at 0.12, just over the plate's 0.1.
        // Equal heights would make the two surfaces flicker.
        m.Box(PadWidth, 0.24f, PadLength).Paint(Mint).Glowing(0.7f);
        m.Chevron(3, 0.3f).At(0, 0, -2.1f).Repeat(3, z: 1.35f);
    });

    public static Mesh Bolt => Model.Of(m => m
        .Extrude(
            0.45f, [(0.55f, 1.4f), (-0.85f, -0.25f), (-0.1f, -0.25f), (-0.55f, -1.4f), (0.85f, 0.3f), (0.1f, 0.3f)], bevel: 0.08f)
        .Paint(Palette.Orange, 0xFFF06A).Glowing(0.6f).Glossy());

    /// <summary>The muster ground: a star for the hero to stand on and two turrets.</summary>
    public static Mesh MusterGround => Model.Of(m =>
    {
        m.Cylinder(3.1f, 0.04f).Faceted(24).Tinted();
        m.Cylinder(2.75f, 0.06f).Faceted(24).Paint(Causeway.Masonry);
        m.Extrude(0.08f, Outlines.Star(8, 2.5f, 1.35f)).Turned(90).Tinted();
        m.Cylinder(1.05f, 0.1f).Faceted(16).Paint(Causeway.Masonry);
        m.Group(turret =>
        {
            turret.Lathe((0.3f, -6), (1.5f, -2), (1.3f, 5), (1.8f, 5.5f), (1.8f, 6.2f)).Faceted(8)
                .Paint(Palette.Stone, Causeway.Masonry);
            turret.Lathe((2.2f, 6.2f), (0.9f, 8), (0, 10.2f)).Faceted(8).Tinted(0.85f, 1);
            turret.Extrude(0.3f, Outlines.Arch(0.6f, 1.4f)).At(0, 2.8f, -1.2f).Paint(Palette.Night);
            // The flag flies towards +X by itself; the half turn points it inwards over the road,
            // and the mirrored turret's flag inwards too.
            turret.Flag(2.6f, Palette.Blue).At(0, 9.8f, 0).Turned(yaw: 180).Scaled(0.8f);
        }).At(9.1f, 0, 22).Mirrored();
    });

    /// <summary>Rises from the origin towards +Z.</summary>
    public static Mesh Ramp(float width) => Model.Of(width, m =>
    {
        (float, float)[] wedge = [(0, 0), (RampLength, 0), (RampLength, RampHeight)];
        // The wedge is drawn with its length along X, and the turn brings that length round to +Z.
        m.Extrude(width, wedge).Turned(yaw: -90).Paint(Mint.Darker(0.12f), Mint).Glowing(0.2f);
        m.Extrude(0.35f, wedge).At(width / 2, 0, -0.3f).Scaled(1.15f, 1.3f, 1).Turned(yaw: -90)
            .Paint(Palette.Gold).Glossy().Mirrored();
        var arrows = (int)MathF.Max(1, width / 3);
        // The tilt comes from the wedge's own constants, about 23 degrees for 1.1 over 2.6, so the
        // arrows stay on the slope if those change. A width of 14.6 gives 4 columns, at -4.5,
        // -1.5, 1.5 and 4.5.
        m.Group(slope => slope.Chevron(2, 0.08f).At(1.5f * (1 - arrows), 0, 0.35f).Repeat(2, z: 1.05f).Repeat(arrows, x: 3))
            .Turned(-float.RadiansToDegrees(MathF.Atan2(RampHeight, RampLength)));
    });

    /// <summary>An arrowhead that lies on the ground and points along +Z.</summary>
    private static Shape Chevron(this Model m, float width, float thickness) => m
        .Extrude(thickness, [(-0.5f, 0), (0, 0.25f), (0.5f, 0), (0.5f, 0.22f), (0, 0.47f), (-0.5f, 0.22f)])
        .Scaled(width, width, 1).Turned(90).Paint(Color.White).Glowing(0.8f);
}
