/*
 * Models the headgear that Figure hangs, all hidden, under CostumeAnchor on a boss's head, where
 * each entry's name becomes the name of its object. The builders share one origin, the wearer's
 * brow line, so that the hats fit the same anchor without offsets of their own. Crown is also
 * called by King, whose head mesh includes it.
 */
namespace MusterRoad.Content.Characters.Figures;

/// <summary>
/// What the bosses wear on their heads, grander with every level. The origin is the brow line of a head 0.7 wide.
/// </summary>
internal static class Costumes
{
    /// <summary>
    /// Stays above All: static initializers run in textual order, and hats built there are painted
    /// with this colour.
    /// </summary>
    private static readonly Color Felt = 0x2C2A4A;

    public static IReadOnlyList<(string Name, Mesh Mesh)> All { get; } =
    [
        ("Horned Helm", Model.Of(HornedHelm)),
        ("Chef's Hat", Model.Of(ChefsHat)),
        ("Pirate Hat", Model.Of(PirateHat)),
        ("Top Hat", Model.Of(TopHat)),
        ("Jester's Cap", Model.Of(JestersCap)),
        ("Crested Helm", Model.Of(CrestedHelm)),
        ("Wizard's Hat", Model.Of(WizardsHat)),
        ("Crown", Model.Of(Crown)),
    ];

    public static void Crown(Model m)
    {
        m.Dome(0.31f).At(0, 0.1f, 0).Paint(Palette.Purple);
        m.Ring(0.33f, 0.06f).At(0, 0.02f, 0).Paint(Color.White);
        // Six plates stand 0.29 from the axis, 60 degrees apart. They close the ring because each
        // is 0.36 wide at its foot, while a hexagon at that distance has sides of 2 * 0.29 * tan
        // 30, about 0.335. The turn of 12 degrees leans the points outwards.
        m.Group(point =>
        {
            point.Extrude(0.05f, [(-0.18f, 0), (0.18f, 0), (0.19f, 0.14f), (0, 0.38f), (-0.19f, 0.14f)], 0.015f)
                .Paint(Palette.Gold);
            point.Ball(0.05f).At(0, 0.39f, 0).Paint(Palette.Gold);
            point.Ball(0.05f).Faceted(4).At(0, 0.14f, 0.03f).Paint(Palette.Cyan);
        }).Turned(12).At(0, 0.04f, 0.29f).Around(6).Glossy();
    }

    private static void HornedHelm(Model m)
    {
        m.Dome(0.35f).Scaled(1, 0.85f, 1).Paint(Palette.Iron).Glossy();
        m.Ring(0.34f, 0.05f).Paint(Palette.Gold).Glossy();
        m.Tube(0.11f, 0.01f, (0.26f, 0.12f, 0), (0.56f, 0.16f, 0), (0.64f, 0.42f, 0.04f), (0.52f, 0.62f, 0.08f))
            .Mirrored().Paint(Palette.Cream);
    }

    private static void ChefsHat(Model m)
    {
        m.Cone(0.32f, 0.32f, 0.34f).Paint(Palette.Cream, Color.White);
        // Six puffs at radius 0.25 have centres 0.25 apart, well under their width of 0.44, so
        // they merge into one cloud; the larger ball fills the middle.
        m.Ball(0.22f).At(0, 0.42f, 0.25f).Around(6).Paint(Color.White);
        m.Ball(0.27f).At(0, 0.47f, 0).Paint(Color.White);
    }

    private static void PirateHat(Model m)
    {
        (float, float)[] brim = [(-0.64f, 0.06f), (-0.4f, -0.03f), (0.4f, -0.03f), (0.64f, 0.06f),
            (0.38f, 0.24f), (0.22f, 0.46f), (-0.22f, 0.46f), (-0.38f, 0.24f)];
        m.Dome(0.35f).Paint(Felt);
        // The same outline drawn twice makes the edging. This copy is 1.08 times as large, so its
        // tips reach 0.64 * 1.08 = 0.69, and the felt in front covers all but its border.
        m.Extrude(0.06f, brim, 0.02f).Scaled(1.08f).At(0, 0, 0.27f).Paint(Palette.Gold);
        m.Extrude(0.12f, brim, 0.03f).At(0, 0, 0.29f).Paint(Felt);
        m.Ball(0.1f).Scaled(1, 1, 0.4f).At(0, 0.26f, 0.36f).Paint(Color.White);
        m.Ball(0.025f).At(0.04f, 0.26f, 0.395f).Mirrored().Paint(Felt);
        m.Capsule(0.024f, 0.36f).Turned(roll: 68).At(0, 0.12f, 0.36f).Mirrored().Paint(Color.White);
    }

    /// <summary>
    /// The group lets brim, crown and band tilt as one piece; each is modelled upright.
    /// </summary>
    private static void TopHat(Model m) => m.Group(hat =>
    {
        hat.Cylinder(0.46f, 0.05f, 0.02f).Paint(Felt);
        hat.Cone(0.28f, 0.58f, 0.35f).Paint(Felt).Glossy(0.5f);
        hat.Cone(0.295f, 0.14f, 0.31f).At(0, 0.03f, 0).Paint(Palette.Pink);
        hat.Box(0.14f, 0.14f, 0.04f, 0.015f).At(0, 0.1f, 0.3f).Paint(Palette.Gold).Glossy();
    }).Turned(-6, 0, -9).At(0, 0.04f, 0);

    private static void JestersCap(Model m)
    {
        m.Ring(0.32f, 0.06f).Paint(Palette.Gold);
        m.Tube(0.2f, 0.03f, (0.1f, 0, 0), (0.3f, 0.42f, 0), (0.62f, 0.42f, 0), (0.7f, 0.16f, 0)).Mirrored().Paint(Palette.Purple);
        m.Tube(0.22f, 0.03f, (0, 0, 0.05f), (0, 0.5f, 0), (0, 0.68f, 0.2f), (0, 0.56f, 0.38f)).Paint(Palette.Cyan);
        // The bells hang just below the tips of the tubes, here at y = 0.12 under a tip at 0.16.
        // Their places are written out separately, so a tube's last point and its bell must be
        // moved together.
        m.Ball(0.08f).At(0.7f, 0.12f, 0).Mirrored().Paint(Palette.Gold).Glossy();
        m.Ball(0.08f).At(0, 0.53f, 0.41f).Paint(Palette.Gold).Glossy();
    }

    private static void CrestedHelm(Model m)
    {
        m.Dome(0.36f).Scaled(1, 0.85f, 1).Paint(Palette.Gold).Glossy();
        m.Box(0.06f, 0.32f, 0.24f, 0.025f).At(0.37f, -0.1f, 0.04f).Mirrored().Paint(Palette.Gold).Glossy();
        // Seven plumes, 22 degrees apart, fan from ear to ear, so no mirroring is needed. A
        // positive roll leans a plume towards -X, hence the minus sign: at 66 it stands at x =
        // 0.42, y = 0.18 and must lean towards +X to point outwards.
        for (var roll = -66; roll <= 66; roll += 22)
            m.Capsule(0.095f, 0.42f).Turned(roll: -roll).At(0.46f * Maths.Sin(roll), 0.44f * Maths.Cos(roll), 0)
                .Paint(Felt, Palette.Purple);
    }

    private static void WizardsHat(Model m)
    {
        m.Cone(0.54f, 0.08f, 0.3f).Turned(-8).Paint(Palette.Night);
        m.Tube(0.32f, 0.02f, (0, 0, 0), (0, 0.35f, 0), (0.06f, 0.7f, -0.04f), (0.36f, 0.68f, -0.08f))
            .Paint(Palette.Night.Lighter(0.12f));
        m.Extrude(0.06f, Outlines.Star(5, 0.14f, 0.065f)).Turned(-14).At(0, 0.24f, 0.27f).Paint(Palette.Gold).Glowing(0.5f);
        m.Ball(0.06f).At(0.38f, 0.67f, -0.08f).Paint(Palette.Gold).Glowing(0.5f);
    }
}
