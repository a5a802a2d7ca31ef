/*
 * Builds the hero's guns from simple solids, with helpers for the parts that several guns share.
 * Each property calls Model.Of anew whenever it is read, so callers should read it once and keep
 * the mesh, as the catalogue does. WeaponDesign puts the muzzle at the height of Bore and at a
 * length given in Armoury, not measured here: whoever moves the front end of a barrel must change
 * that length as well. Lathes and cones grow from their own origin along +Y, and a roll of -90
 * lays them along +X.
 */
namespace MusterRoad.Content.Weapons;

/// <summary>The hero's toy guns, drawn from the side: the hand is at the origin and the barrel runs along +X.</summary>
internal static partial class GunMeshes
{
    /// <summary>The height of every barrel above the hand.</summary>
    public const float Bore = 0.2f;

    private static readonly Color Dark = 0x363B5C;

    public static Mesh Classic => Model.Of(m => Rifle(m, Palette.Iron, Palette.Wood, Palette.Orange));

    public static Mesh Royal => Model.Of(m =>
    {
        Rifle(m, Palette.Gold, Palette.Cream, Palette.Purple);
        // Stretched sideways to 0.09 × 1.5 = 0.135 from the middle, while the rifle's body reaches
        // only 0.085, so the gem stands out on both sides.
        m.Ball(0.09f).Faceted(6).Scaled(1, 1, 1.5f).At(0.16f, Bore, 0).Paint(Palette.Pink).Glowing(0.4f);
        m.Extrude(0.08f, [(0, 0), (0.3f, 0), (0.35f, 0.2f), (0.22f, 0.11f), (0.15f, 0.24f), (0.08f, 0.11f), (-0.05f, 0.2f)])
            .At(0, 0.3f, 0).Paint(Palette.Gold).Glossy();
    });

    public static Mesh Popper => Model.Of(m =>
    {
        Handle(m, Palette.Wood);
        m.Box(0.42f, 0.2f, 0.14f, 0.04f).At(0.1f, Bore, 0).Paint(Palette.Steel).Glossy();
        Pipe(m, 0.14f, 0.06f, 0.3f).Faceted(6).Paint(Palette.Red);
        Pipe(m, 0.085f, 0.3f, 0.68f).Paint(Palette.Steel);
        // The cork starts at 0.67 and is 0.16 long, which gives the 0.83 that Armoury states as
        // Popper's length.
        m.Cone(0.07f, 0.16f, 0.11f).Turned(roll: -90).At(0.67f, Bore, 0).Paint(0xE0B070);
        m.Box(0.07f, 0.16f, 0.06f, 0.02f).Turned(roll: 35).At(-0.12f, 0.33f, 0).Paint(Dark);
        m.Ball(0.04f).At(0.6f, 0.3f, 0).Paint(Palette.Gold);
    });

    public static Mesh Uzi => Model.Of(m =>
    {
        Handle(m, Dark);
        m.Box(0.1f, 0.3f, 0.09f, 0.02f).At(-0.03f, -0.26f, 0).Paint(Palette.Cream);
        m.Box(0.7f, 0.28f, 0.22f, 0.06f).At(0.14f, Bore, 0).Paint(Palette.Pink).Glossy();
        // At 0.24 deep against the body's 0.22, the bars show by 0.01 on each side. Repeat counts
        // the first one: they stand at 0.2, 0.29 and 0.38.
        m.Box(0.04f, 0.14f, 0.24f).At(0.2f, Bore, 0).Repeat(3, x: 0.09f).Paint(Palette.Cream);
        m.Box(0.06f, 0.1f, 0.07f, 0.02f).At(-0.12f, 0.37f, 0).Repeat(2, x: 0.52f).Paint(Dark);
        Pipe(m, 0.06f, 0.45f, 0.68f).Paint(Dark);
        Pipe(m, 0.085f, 0.64f, 0.74f).Paint(Palette.Cream);
    });

    public static Mesh Shotgun => Model.Of(m =>
    {
        Handle(m, Palette.Wood);
        Stock(m, Palette.Wood);
        m.Box(0.36f, 0.24f, 0.24f, 0.05f).At(0.08f, Bore, 0).Paint(Palette.Green).Glossy();
        // Places one barrel off the middle and mirrors it for the other. The yaw of -4 turns it
        // outwards, so the pair spreads from 0.07 at the back to about 0.126 at the muzzle.
        m.Lathe((0.075f, 0), (0.075f, 0.5f), (0.1f, 0.66f), (0.17f, 0.8f), (0.13f, 0.8f), (0.04f, 0.68f))
            .Turned(pitch: 0, yaw: -4, roll: -90).At(0.22f, Bore, 0.07f).Mirrored(Axis.Z).Paint(Palette.Gold).Glossy();
        m.Box(0.34f, 0.13f, 0.25f, 0.05f).At(0.48f, 0.09f, 0).Paint(Palette.Wood);
    });

    public static Mesh Hornet => Model.Of(m =>
    {
        Handle(m, Dark);
        m.Capsule(0.17f, 0.85f).Turned(roll: 90).At(0.18f, Bore, 0).Paint(Palette.Gold).Glossy();
        // Only 0.008 wider than the body, so the bands lie on it as stripes and don't share its
        // surface.
        Pipe(m, 0.178f, -0.02f, 0.07f).Repeat(3, x: 0.18f).Paint(Dark);
        m.Cone(0.1f, 0.4f, 0.035f).Turned(roll: -90).At(0.55f, Bore, 0).Paint(Dark).Glossy();
        m.Ball(0.2f).Scaled(0.5f, 1, 0.14f).Turned(28, 0, 42).At(0.06f, 0.47f, 0.1f).Mirrored(Axis.Z)
            .Paint(0xD8F6FF).Glowing(0.4f);
        m.Cylinder(0.13f, 0.14f, 0.03f).Turned(90).At(0.3f, -0.02f, 0).Paint(Palette.Cyan).Glossy();
    });

    public static Mesh Sniper => Model.Of(m =>
    {
        Handle(m, Dark);
        Stock(m, Palette.Leaf);
        m.Box(0.75f, 0.19f, 0.16f, 0.05f).At(0.26f, 0.17f, 0).Paint(Palette.Leaf).Glossy();
        Pipe(m, 0.045f, 0.6f, 1.3f).Paint(Dark);
        m.Box(0.17f, 0.12f, 0.14f, 0.03f).At(1.3f, Bore, 0).Paint(Palette.Orange);
        m.Box(0.05f, 0.14f, 0.06f).At(0.08f, 0.3f, 0).Repeat(2, x: 0.2f).Paint(Dark);
        // The scope runs from -0.06 to -0.06 + 0.52 = 0.46, exactly where the lens sits. The lens
        // is narrower, 0.095 against 0.115, so a rim remains around it.
        m.Lathe((0.085f, 0), (0.06f, 0.1f), (0.06f, 0.32f), (0.115f, 0.44f), (0.115f, 0.52f))
            .Turned(roll: -90).At(-0.06f, 0.42f, 0).Paint(Palette.Cream).Glossy();
        m.Ball(0.095f).Scaled(0.4f, 1, 1).At(0.46f, 0.42f, 0).Paint(Palette.Cyan).Glowing(0.6f);
    });

    public static Mesh Dragon => Model.Of(m =>
    {
        Handle(m, Dark);
        m.Capsule(0.15f, 0.95f).Turned(roll: 90).At(0.2f, Bore, 0).Paint(Palette.Red).Glossy();
        m.Capsule(0.12f, 0.46f).Turned(roll: 90).At(0.36f, -0.04f, 0).Paint(Palette.Gold).Glossy();
        m.Cone(0.07f, 0.15f).Turned(roll: 20).At(-0.12f, 0.32f, 0).Repeat(4, x: 0.16f).Paint(Palette.Gold);
        // The two jaws tilt in opposite directions, up by 14 and down by 18, so the mouth opens
        // towards the muzzle around the glowing ball.
        m.Box(0.42f, 0.17f, 0.28f, 0.07f).Turned(roll: 14).At(0.78f, 0.32f, 0).Paint(Palette.Red).Glossy();
        m.Box(0.36f, 0.09f, 0.24f, 0.04f).Turned(roll: -18).At(0.76f, 0.08f, 0).Paint(Palette.Orange).Glossy();
        m.Cone(0.03f, 0.09f).Turned(roll: 180).At(0.92f, 0.29f, 0.08f).Mirrored(Axis.Z).Paint(Color.White);
        m.Ball(0.07f).At(0.66f, 0.41f, 0.1f).Mirrored(Axis.Z).Paint(Color.White);
        m.Ball(0.038f).At(0.69f, 0.42f, 0.14f).Mirrored(Axis.Z).Paint(Palette.Ink);
        m.Ball(0.09f).At(0.72f, Bore, 0).Paint(Palette.Gold).Glowing();
    });

    public static Mesh Whirligig => Model.Of(m =>
    {
        Handle(m, Dark);
        m.Box(0.55f, 0.36f, 0.34f, 0.09f).At(0.08f, Bore, 0).Paint(Palette.Orange).Glossy();
        Barrels(m, 0.35f, 1.1f, Palette.Orange);
        m.Tube(0.035f, 0.035f, (-0.1f, 0.36f, 0), (-0.08f, 0.55f, 0), (0.24f, 0.55f, 0), (0.26f, 0.36f, 0)).Paint(Dark);
        // Goes right across the body: 0.38 long in a box 0.34 deep, it sticks out by 0.02 on each
        // side.
        m.Cylinder(0.12f, 0.38f, 0.02f).Turned(90).At(0.08f, Bore, 0).Paint(Palette.Cream);
    });

    public static Mesh Laser => Model.Of(m =>
    {
        Handle(m, Dark);
        m.Ball(0.2f).Scaled(1.75f, 1, 1).At(0.12f, Bore, 0).Paint(Color.White).Glossy();
        m.Extrude(0.05f, [(-0.3f, 0.3f), (-0.08f, 0), (0.25f, 0.08f), (-0.08f, 0.28f)], 0.015f)
            .At(0, 0.28f, 0).Paint(Palette.Red).Glossy();
        Pipe(m, 0.045f, 0.4f, 0.9f).Paint(Palette.Steel);
        // The rings shrink towards the muzzle: radii 0.14, 0.11 and 0.08 at 0.52, 0.64 and 0.76.
        for (var i = 0; i < 3; i++)
            m.Ring(0.14f - 0.03f * i, 0.035f).Turned(roll: 90).At(0.52f + 0.12f * i, Bore, 0).Paint(Palette.Red).Glowing(0.6f);
        m.Ball(0.08f).At(0.92f, Bore, 0).Paint(Palette.Red).Glowing();
        m.Ball(0.09f).At(0.12f, Bore, 0.13f).Mirrored(Axis.Z).Paint(Palette.Red).Glowing(0.6f);
    });

    public static Mesh Prism => Model.Of(m =>
    {
        Handle(m, Dark);
        Stock(m, Palette.Night);
        m.Box(0.5f, 0.28f, 0.22f, 0.07f).At(0.12f, Bore, 0).Paint(Palette.Purple).Glossy();
        m.Lathe((0.05f, 0), (0.16f, 0.25f), (0, 0.75f)).Faceted(6).Turned(roll: -90).At(0.35f, Bore, 0)
            .Paint(Palette.Cyan).Glowing(0.5f);
        // Around turns the claws about the X axis through the group's origin, so the group is
        // raised to Bore only afterwards. Raised first, they would circle the hand, not the
        // crystal.
        m.Group(claws => claws.Tube(0.05f, 0.02f, (0.3f, 0.1f, 0), (0.52f, 0.3f, 0), (0.92f, 0.17f, 0)).Around(3, Axis.X))
            .At(0, Bore, 0).Paint(Palette.Gold).Glossy();
        m.Box(0.26f, 0.06f, 0.24f, 0.02f).At(0.1f, Bore, 0).Paint(Palette.Cyan).Glowing();
    });

    public static Mesh Soaker => Model.Of(m =>
    {
        Handle(m, Palette.Orange);
        m.Box(0.8f, 0.22f, 0.2f, 0.08f).At(0.2f, Bore, 0).Paint(Palette.Cyan).Glossy();
        m.Capsule(0.14f, 0.5f).Turned(roll: 90).At(0.1f, 0.42f, 0).Paint(Palette.Green).Glossy();
        m.Cylinder(0.08f, 0.08f).Turned(roll: 90).At(0.37f, 0.42f, 0).Paint(Palette.Orange);
        m.Capsule(0.07f, 0.36f).Turned(roll: 90).At(0.45f, 0.05f, 0).Paint(Palette.Gold).Glossy();
        m.Cone(0.06f, 0.26f, 0.12f).Turned(roll: -90).At(0.58f, Bore, 0).Paint(Palette.Orange).Glossy();
    });

    /// <summary>
    /// Shared by Classic, Royal and the bosses' rifle, which differ in colours and, for Royal,
    /// ornaments. The muzzle ends at 1.04, the length stated for all three. Neighbouring parts
    /// overlap, such as the barrel up to 0.95 and the muzzle ring from 0.92, so no gaps show.
    /// </summary>
    private static void Rifle(Model m, Color metal, Color furniture, Color accent)
    {
        Handle(m, furniture);
        Stock(m, furniture);
        m.Box(0.56f, 0.23f, 0.17f, 0.05f).At(0.16f, Bore, 0).Paint(metal).Glossy();
        m.Box(0.3f, 0.2f, 0.2f, 0.06f).At(0.56f, Bore, 0).Paint(furniture);
        m.Extrude(
            0.11f, [(0.2f, 0.1f), (0.22f, -0.06f), (0.32f, -0.24f), (0.46f, -0.15f), (0.38f, -0.02f), (0.36f, 0.1f)], 0.025f)
            .Paint(accent).Glossy();
        Pipe(m, 0.05f, 0.7f, 0.95f).Paint(metal);
        m.Box(0.05f, 0.12f, 0.04f).At(0.84f, 0.28f, 0).Paint(metal);
        Pipe(m, 0.08f, 0.92f, 1.04f).Paint(accent);
    }

    /// <summary>
    /// The roll swings the foot of the handle back, away from the muzzle.
    /// </summary>
    private static void Handle(Model m, Color color) =>
        m.Box(0.14f, 0.34f, 0.12f, 0.04f).Turned(roll: -14).At(-0.01f, -0.02f, 0).Paint(color);

    /// <summary>
    /// The front edge is at -0.08, so a gun's body must begin behind that to join it; the rifle's
    /// begins at 0.16 - 0.28 = -0.12.
    /// </summary>
    private static void Stock(Model m, Color color) =>
        m.Extrude(0.13f, [(-0.08f, 0.28f), (-0.42f, 0.26f), (-0.42f, -0.02f), (-0.08f, 0.13f)], 0.035f).Paint(color);

    /// <summary>
    /// Lays a cylinder between two distances along the barrel. A cylinder is centred on its own
    /// origin, hence the midpoint: from 0.7 to 0.95 it is 0.25 long and sits at 0.825. The shape is
    /// returned so that the caller can paint or repeat it.
    /// </summary>
    private static Shape Pipe(Model m, float radius, float from, float to) =>
        m.Cylinder(radius, to - from, radius / 5).Turned(roll: 90).At((from + to) / 2, Bore, 0).Glossy();

    /// <summary>A bundle of six, held by two collars.</summary>
    private static void Barrels(Model m, float from, float to, Color collar)
    {
        // The rods circle the group's own axis before the group is raised to Bore. Their outer
        // edge is at 0.1 + 0.045 = 0.145, inside the collars' 0.165.
        m.Group(bundle => bundle.Rod(0.045f, (from, 0.1f, 0), (to, 0.1f, 0)).Around(6, Axis.X))
            .At(0, Bore, 0).Paint(Palette.Steel).Glossy();
        // The second collar sits 0.36 further back, so its rear edge is at to - 0.52, and from
        // must be smaller than that for the rods to reach it.
        Pipe(m, 0.165f, to - 0.16f, to - 0.07f).Repeat(2, x: -0.36f).Paint(collar);
    }
}
