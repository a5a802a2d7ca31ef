/*
 * Builds hats out of simple solids. Each hat is a method that adds shapes to the Model it is
 * given, and Wardrobe names, pictures and registers them from the one list. A hat drawn through
 * OnBrow measures from the brim, because its finished group is tilted and lifted as a whole;
 * PartyHat seats its own group, and Punk works straight from the head's centre. Many parts are
 * sized to overlap or just cover their neighbours, so changing one radius or height can open a gap
 * elsewhere.
 */
namespace MusterRoad.Content.Skins;

/// <summary>The head skins, drawn about the centre of a head of radius 0.44. The everyday hats are in this file.</summary>
internal static partial class Hats
{
    /// <summary>
    /// The place in the list decides the name: BallCap becomes "head1" and Astronaut, the 27th,
    /// "head27". Inserting an entry renames those after it, so a name kept elsewhere would then
    /// show a different hat.
    /// </summary>
    public static readonly Action<Model>[] All =
    [
        BallCap, BobbleHat, PartyHat, HardHat, Cowboy, TrafficCone, Graduate,
        Propeller, Captain, Firefighter, Sombrero, Punk, Bunny, Toadstool,
        Frog, Cat, FlowerPot, Nightcap, Burger, Cupcake, Duck,
        Stag, Shark, Unicorn, Samurai, Pharaoh, Astronaut,
    ];

    private static readonly Color Charcoal = 0x2E3150;
    private static readonly Color Straw = 0xF3CE72;

    /// <summary>Draws with the origin at the brim, pushed back a little so that the eyes stay free.</summary>
    private static void OnBrow(Model m, Action<Model> hat) => m.Group(hat).Turned(-11).At(0, 0.15f, -0.01f);

    /// <summary>
    /// The radius of 0.48 clears the head's 0.44, and the flattening puts the top at 0.48 * 0.92,
    /// about 0.44 above the brim. Callers paint the returned shape themselves.
    /// </summary>
    private static Shape Crown(Model m) => m.Dome(0.48f).Scaled(1, 0.92f, 1);

    private static Shape Peak(Model m) => m.Cylinder(0.36f, 0.05f, 0.02f).Scaled(1, 1, 1.1f).Turned(4).At(0, 0.02f, 0.36f);

    private static void BallCap(Model m) => OnBrow(m, h =>
    {
        Crown(h).Paint(Palette.Red);
        Peak(h).Paint(Color.White);
        h.Ball(0.06f).At(0, 0.45f, 0).Paint(Color.White);
        // At a height of 0.22 the crown's surface is about 0.42 out and leans back by some 30
        // degrees, hence this place and tilt.
        h.Extrude(0.05f, Outlines.Star(5, 0.15f, 0.07f)).Turned(-30).At(0, 0.22f, 0.42f).Paint(Color.White);
    });

    private static void BobbleHat(Model m) => OnBrow(m, h =>
    {
        h.Dome(0.46f).Scaled(1, 1.25f, 1).Paint(0x20B8A6);
        h.Ring(0.39f, 0.035f).At(0, 0.29f, 0).Paint(Palette.Gold);
        // Twenty ribs on a circle of 0.44 stand about 0.138 apart, less than their width of 0.15,
        // so they close into a cuff.
        h.Capsule(0.075f, 0.24f).At(0, 0.05f, 0.44f).Around(20).Paint(Palette.Cream);
        h.Ball(0.19f).At(0, 0.7f, 0).Paint(Palette.Gold).Faceted(10).Rough(0.02f);
    });

    private static void PartyHat(Model m) => m.Group(h =>
    {
        // The number of stripes sets the height. Each tier starts at the radius where the one
        // below ends (0.35 - 0.068 = 0.282), and the fifth ends at 0.01, 0.85 up, inside the top
        // ball. A sixth would get a negative top radius.
        Color[] stripes = [Palette.Pink, Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Gold];
        foreach (var (i, stripe) in stripes.Index())
            h.Cone(0.35f - 0.068f * i, 0.17f, 0.282f - 0.068f * i).At(0, 0.17f * i, 0).Paint(stripe).Glossy();
        h.Ball(0.07f).At(0, 0, 0.34f).Around(14).Paint(Color.White);
        h.Ball(0.11f).At(0, 0.88f, 0).Paint(Color.White);
    }).Turned(-8, 0, -12).At(0.05f, 0.29f, -0.02f);

    private static void HardHat(Model m) => OnBrow(m, h =>
    {
        Crown(h).Paint(Palette.Gold).Glossy();
        h.Cylinder(0.54f, 0.05f, 0.02f).Scaled(1, 1, 1.1f).At(0, 0, 0.06f).Paint(Palette.Gold).Glossy();
        h.Ball(0.5f).Scaled(0.2f, 0.86f, 0.98f).At(0, 0.08f, 0).Paint(Palette.Orange).Glossy();
        h.Cylinder(0.14f, 0.16f, 0.02f).Turned(90).At(0, 0.21f, 0.47f).Paint(Palette.Iron);
        h.Ball(0.11f).Scaled(1, 1, 0.4f).At(0, 0.21f, 0.55f).Paint(0xFFFBD0).Glowing();
    });

    private static void Cowboy(Model m) => OnBrow(m, h =>
    {
        h.Cylinder(0.56f, 0.05f, 0.02f).Scaled(1, 1, 1.3f).Paint(Palette.Wood);
        h.Cylinder(0.3f, 0.05f, 0.02f).Scaled(1, 1, 1.9f).Turned(roll: 38).At(0.53f, 0.09f, 0).Mirrored().Paint(Palette.Wood);
        // The two capsules overlap, with a radius of 0.3 but only 0.13 from the middle, and the
        // dip between them creases the crown.
        h.Capsule(0.3f, 0.66f).Scaled(1, 1, 1.38f).At(0.13f, 0.26f, 0).Mirrored().Paint(Palette.Wood, Palette.Wood.Lighter(0.2f));
        h.Cylinder(0.44f, 0.11f).At(0, 0.09f, 0).Paint(0x5B3320);
        h.Extrude(0.05f, Outlines.Star(6, 0.13f, 0.075f)).At(0, 0.17f, 0.44f).Paint(Palette.Gold).Glossy();
    });

    private static void TrafficCone(Model m) => OnBrow(m, h =>
    {
        h.Box(1, 0.09f, 1, 0.04f).Turned(yaw: 12).At(0, 0.05f, 0).Paint(0xF26A1B);
        h.Cone(0.41f, 1, 0.07f).At(0, 0.05f, 0).Paint(0xFF7A24).Glossy();
        // The cone narrows by 0.34 per unit of height from 0.05 up, so at 0.3 its radius is 0.325.
        // The band is 0.01 wider at both ends to lie outside it, and the upper band follows the
        // same sum.
        h.Cone(0.335f, 0.17f, 0.277f).At(0, 0.3f, 0).Paint(Color.White);
        h.Cone(0.22f, 0.15f, 0.169f).At(0, 0.64f, 0).Paint(Color.White);
    });

    private static void Graduate(Model m) => OnBrow(m, h =>
    {
        h.Cone(0.47f, 0.33f, 0.41f).Paint(Charcoal);
        h.Box(1.05f, 0.06f, 1.05f, 0.02f).Turned(yaw: 45).At(0, 0.35f, 0).Paint(Charcoal.Lighter(0.12f));
        h.Ball(0.06f).At(0, 0.39f, 0).Paint(Palette.Gold);
        h.Tube(0.022f, 0.022f, (0, 0.4f, 0), (-0.4f, 0.41f, 0.3f), (-0.46f, 0.38f, 0.36f), (-0.47f, 0.2f, 0.36f))
            .Paint(Palette.Gold);
        h.Cone(0.075f, 0.22f, 0.03f).At(-0.47f, 0, 0.36f).Paint(Palette.Gold);
    });

    private static void Propeller(Model m) => OnBrow(m, h =>
    {
        Crown(h).Paint(Palette.Gold);
        // Each of these two domes is 0.015 wider than the crown but squeezed along one axis, so it
        // breaks the surface at two opposite sides: red left and right, blue front and back, with
        // gold between.
        h.Dome(0.495f).Scaled(1, 0.92f, 0.62f).Paint(Palette.Red);
        h.Dome(0.495f).Scaled(0.62f, 0.92f, 1).Paint(Palette.Blue);
        Peak(h).Paint(Palette.Green);
        h.Rod(0.03f, (0, 0.4f, 0), (0, 0.68f, 0)).Paint(Palette.Steel);
        h.Ball(0.06f).At(0, 0.7f, 0).Paint(Palette.Red).Glossy();
        h.Ball(0.24f).Scaled(1, 0.12f, 0.45f).Turned(28).At(0.26f, 0.67f, 0).Around(3).Paint(Palette.Orange).Glossy();
    });

    private static void Captain(Model m) => OnBrow(m, h =>
    {
        h.Cylinder(0.455f, 0.18f).At(0, 0.08f, 0).Paint(Palette.Night);
        h.Lathe((0.45f, 0.16f), (0.6f, 0.3f), (0.58f, 0.37f), (0, 0.44f)).Turned(-5).Paint(Color.White).Glowing(0.2f);
        Peak(h).Scaled(1.05f, 1, 0.9f).Paint(Charcoal).Glossy();
        h.Ring(0.455f, 0.025f).At(0, 0.07f, 0).Paint(Palette.Gold).Glossy();
        h.Group(anchor =>
        {
            anchor.Rod(0.02f, (0, -0.1f, 0), (0, 0.1f, 0));
            anchor.Rod(0.018f, (-0.06f, 0.05f, 0), (0.06f, 0.05f, 0));
            anchor.Tube(0.02f, 0.02f, (-0.11f, -0.02f, 0), (-0.06f, -0.11f, 0), (0.06f, -0.11f, 0), (0.11f, -0.02f, 0));
        }).Turned(25).At(0, 0.27f, 0.56f).Paint(Palette.Gold).Glowing(0.3f);
    });

    private static void Firefighter(Model m) => OnBrow(m, h =>
    {
        h.Dome(0.48f).Paint(Palette.Red).Glossy();
        // Stretched to 0.74 in z and moved back by 0.14, the brim reaches 0.6 in front but 0.88
        // behind.
        h.Cone(0.62f, 0.1f, 0.45f).Scaled(1, 1, 1.2f).Turned(-8).At(0, -0.05f, -0.14f).Paint(Palette.Red.Darker(0.1f)).Glossy();
        h.Ball(0.5f).Scaled(0.1f, 1, 0.95f).At(0, 0.1f, -0.03f).Paint(Palette.Gold).Glossy();
        h.Extrude(0.06f, Outlines.Arch(0.38f, 0.46f), 0.02f).Turned(-14).At(0, 0.08f, 0.5f).Paint(Palette.Gold).Glossy();
        h.Lathe((0, 0), (0.09f, 0.05f), (0.1f, 0.12f), (0, 0.28f)).Scaled(1, 1, 0.3f).Turned(-14)
            .At(0, 0.17f, 0.52f).Paint(Palette.Orange, Palette.Red);
    });

    private static void Sombrero(Model m) => OnBrow(m, h =>
    {
        h.Lathe((0.4f, 0), (0.75f, 0.02f), (0.92f, 0.16f), (0.74f, 0.08f), (0.4f, 0.07f)).Paint(Straw);
        h.Lathe((0.43f, 0.05f), (0.33f, 0.4f), (0.2f, 0.68f), (0, 0.75f)).Paint(Straw.Darker(0.08f), Straw);
        h.Ring(0.91f, 0.04f).At(0, 0.16f, 0).Paint(Palette.Red);
        h.Cone(0.43f, 0.13f, 0.395f).At(0, 0.1f, 0).Paint(Palette.Green);
        h.Ring(0.38f, 0.03f).At(0, 0.26f, 0).Paint(Palette.Red);
        h.Ball(0.05f).At(0, 0.05f, 0.92f).Around(14).Paint(Palette.Pink);
    });

    private static void Punk(Model m)
    {
        // Six spikes, at -100, -72, -44, -16, 12 and 40 degrees, run from the back of the head
        // over the top to the brow. One angle sets both place and lean, so each points away from
        // the head's centre, and the distance of 0.38 sinks its base below the head's surface at
        // 0.44.
        for (var pitch = -100; pitch <= 40; pitch += 28)
            m.Cone(0.17f, 0.5f).Scaled(0.6f, 1, 1).Turned(pitch).At(0, 0.38f * Maths.Cos(pitch), 0.38f * Maths.Sin(pitch))
                .Paint(Palette.Purple, Palette.Pink);
        m.Box(0.27f, 0.17f, 0.06f, 0.03f).Turned(yaw: 18).At(0.16f, 0, 0.41f).Mirrored().Paint(Palette.Ink).Glossy();
        m.Tube(0.022f, 0.022f, (0, 0.05f, 0.46f), (0.33f, 0.05f, 0.38f), (0.46f, 0.05f, 0.05f)).Mirrored().Paint(Palette.Cyan);
    }

    private static void Nightcap(Model m) => OnBrow(m, h =>
    {
        h.Ring(0.42f, 0.11f).At(0, 0.04f, 0).Paint(Color.White).Glowing(0.2f);
        // Tapers from 0.45, wide enough for the head, to 0.04 at the drooping end, which the white
        // ball then hides.
        h.Tube(0.45f, 0.04f, (0, 0.02f, 0), (0, 0.3f, 0), (0.14f, 0.66f, -0.05f), (0.56f, 0.62f, -0.1f), (0.68f, 0.25f, -0.1f))
            .Paint(Palette.Red);
        h.Ball(0.14f).At(0.69f, 0.18f, -0.1f).Paint(Color.White).Glowing(0.2f);
    });
}
