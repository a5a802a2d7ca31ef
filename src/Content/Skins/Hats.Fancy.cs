/*
 * Models hats in the shape of food, plants and grand headgear, again by adding shapes to the model
 * passed in. Most are drawn through OnBrow; the astronaut's helmet and the pharaoh's cloth and
 * beard are placed on the head's model directly. Many details lie on a curved or tapering surface,
 * and their positions are worked out from its measurements. Anyone who resizes a dome, cone or
 * ball has to move what rests on it.
 */
namespace MusterRoad.Content.Skins;

// Things that were never meant for a head, and the grand helmets.
internal static partial class Hats
{
    private static void Toadstool(Model m) => OnBrow(m, h =>
    {
        h.Cone(0.44f, 0.1f, 0.68f).At(0, -0.02f, 0).Paint(Palette.Cream).Glowing(0.3f);
        h.Group(cap =>
        {
            cap.Dome(0.72f).Paint(Palette.Red).Glossy();
            // The spots are placed on the round dome, about 0.71 from its middle against a radius
            // of 0.72, and the tilt of 66 matches their slope. The squash to 0.72 comes afterwards
            // on the group, so they go down with the cap.
            cap.Ball(0.14f).Scaled(1, 0.3f, 1).Turned(66).At(0, 0.29f, 0.65f).Around(7).Paint(Color.White);
            cap.Ball(0.13f).Scaled(1, 0.3f, 1).Turned(30, 30).At(0.18f, 0.615f, 0.31f).Around(4).Paint(Color.White);
        }).Scaled(1, 0.72f, 1).At(0, 0.08f, 0);
    });

    private static void FlowerPot(Model m) => OnBrow(m, h =>
    {
        h.Cone(0.44f, 0.3f, 0.49f).Paint(0xD9683A);
        h.Cylinder(0.53f, 0.12f, 0.03f).At(0, 0.33f, 0).Paint(0xEE8250);
        h.Cylinder(0.46f, 0.04f).At(0, 0.38f, 0).Paint(0x5B3320);
        h.Tube(0.035f, 0.03f, (0, 0.38f, 0), (0.05f, 0.65f, 0), (0, 0.9f, 0)).Paint(Palette.Leaf);
        h.Ball(0.18f).Scaled(1, 0.2f, 0.55f).Turned(roll: 35).At(0.17f, 0.55f, 0).Mirrored().Paint(Palette.Leaf);
        // The flower is built around its own middle, so that Around spreads the petals about the
        // yellow heart, and only then lifted to the tip of the stem.
        h.Group(flower =>
        {
            flower.Ball(0.12f).Scaled(1, 1, 0.7f).Paint(Palette.Gold);
            flower.Ball(0.13f).Scaled(0.75f, 1, 0.3f).At(0, 0.2f, 0).Around(8, Axis.Z).Paint(Color.White).Glowing(0.3f);
        }).At(0, 0.95f, 0.03f);
    });

    private static void Burger(Model m) => OnBrow(m, h =>
    {
        Color bun = 0xEDA448;
        h.Cylinder(0.5f, 0.15f, 0.06f).At(0, 0.06f, 0).Paint(bun);
        h.Cylinder(0.54f, 0.13f, 0.05f).At(0, 0.19f, 0).Paint(0x6B3820);
        // The slice is square: its sides at 0.46 stay within the patty's 0.54, while its corners
        // reach about 0.65 and stick out.
        h.Box(0.92f, 0.035f, 0.92f).Turned(yaw: 30).At(0, 0.27f, 0).Paint(Palette.Gold);
        h.Cylinder(0.51f, 0.06f, 0.02f).At(0, 0.32f, 0).Paint(Palette.Red);
        h.Ball(0.15f).Scaled(1, 0.3f, 1).Turned(15).At(0, 0.38f, 0.45f).Around(11).Paint(Palette.Green);
        h.Dome(0.52f).Scaled(1, 0.62f, 1).At(0, 0.4f, 0).Paint(bun).Glossy(0.5f);
        // Both rows of seeds lie on the flattened bun. Undoing its 0.62 squash, they are about
        // 0.52 from its middle, the dome's radius; a change to the dome would bury them or leave
        // them floating.
        h.Ball(0.04f).Scaled(0.6f, 0.5f, 1).At(0, 0.61f, 0.39f).Around(9).Paint(Palette.Cream);
        h.Ball(0.04f).Scaled(1, 0.5f, 0.6f).At(0, 0.7f, 0.19f).Around(5).Paint(Palette.Cream);
    });

    private static void Cupcake(Model m) => OnBrow(m, h =>
    {
        h.Cone(0.43f, 0.26f, 0.5f).Paint(Palette.Cyan);
        // The ends of the rod match the cup, 0.43 at the foot and 0.5 at 0.26 up, so the stripes
        // lean with its side.
        h.Rod(0.035f, (0, 0, 0.43f), (0, 0.26f, 0.5f)).Around(18).Paint(Color.White);
        // Radii of 0.38, 0.25 and 0.12 at heights 0.34, 0.51 and 0.68. The last ring is smaller
        // than its own thickness of 0.15, which closes the hole under the cherry.
        for (var swirl = 0; swirl < 3; swirl++)
            h.Ring(0.38f - 0.13f * swirl, 0.15f).At(0, 0.34f + 0.17f * swirl, 0)
                .Paint(Palette.Pink.Lighter(0.2f + 0.15f * swirl)).Glossy(0.5f);
        h.Capsule(0.02f, 0.1f).Turned(roll: 60).At(0, 0.42f, 0.5f).Around(9).Paint(Palette.Gold);
        h.Capsule(0.02f, 0.1f).Turned(roll: -50).At(0, 0.59f, 0.37f).Around(7).Paint(Palette.Blue);
        h.Ball(0.12f).At(0, 0.9f, 0).Paint(Palette.Red).Glossy();
        h.Tube(0.015f, 0.012f, (0, 1, 0), (0.02f, 1.12f, 0), (0.1f, 1.18f, 0)).Paint(Palette.Leaf);
    });

    private static void Samurai(Model m) => OnBrow(m, h =>
    {
        Crown(h).Paint(Charcoal).Glossy();
        h.Ring(0.47f, 0.035f).Paint(Palette.Gold).Glossy();
        // The plates are pushed out to 0.51 before the yaw, so they swing around the head.
        // Mirrored adds the other side, and the pair at 180 falls together at the back. With
        // nothing nearer the front than 78, the face stays free.
        foreach (var yaw in (int[])[78, 112, 146, 180])
        {
            h.Group(
                guard => guard.Box(0.36f, 0.15f, 0.05f, 0.02f).Turned(-28).At(0, -0.06f, 0.51f).Repeat(3, y: -0.12f, z: 0.05f))
                .Turned(yaw: yaw).Mirrored().Paint(Palette.Red.Darker(0.2f), Palette.Red).Glossy();
        }
        // Only half of the crest is drawn. Its edge from (0, 0) to (0, 0.17) lies on the middle
        // line, where the mirrored half joins it.
        h.Extrude(
            0.04f, [(0, 0), (0.2f, 0.08f), (0.42f, 0.36f), (0.44f, 0.74f), (0.3f, 0.42f), (0.15f, 0.24f), (0, 0.17f)], 0.012f)
            .At(0, 0.06f, 0.49f).Mirrored().Paint(Palette.Gold).Glossy();
        h.Ball(0.09f).Scaled(1, 1, 0.5f).At(0, 0.15f, 0.52f).Paint(Palette.Red).Glossy();
    });

    private static void Pharaoh(Model m)
    {
        OnBrow(m, h =>
        {
            Crown(h).Paint(Palette.Gold).Glossy();
            h.Ring(0.47f, 0.04f).Paint(Palette.Blue).Glossy();
            h.Ring(0.4f, 0.035f).At(0, 0.22f, 0).Paint(Palette.Blue).Glossy();
            h.Tube(0.045f, 0.05f, (0, 0, 0.5f), (0, 0.15f, 0.48f), (0, 0.34f, 0.46f), (0, 0.35f, 0.6f)).Paint(0x20B8A6).Glossy();
            h.Ball(0.1f).Scaled(1, 1.2f, 0.3f).At(0, 0.25f, 0.46f).Paint(Palette.Red).Glossy();
        });
        // Each band is as wide at its top as the one above is at its foot, and lies 0.11 lower,
        // which is its height, so the bands form one smooth slope. Band 0 ends at 0.53 and band 1
        // begins there. Seven bands make both the first and the last gold.
        for (var stripe = 0; stripe < 7; stripe++)
        {
            m.Cone(0.53f + 0.038f * stripe, 0.11f, 0.492f + 0.038f * stripe).Scaled(1, 1, 0.58f)
                .At(0, 0.24f - 0.11f * stripe, -0.17f)
                .Paint(stripe % 2 == 0 ? Palette.Gold : Palette.Blue).Glossy();
        }
        m.Cone(0.07f, 0.22f, 0.045f).At(0, -0.56f, 0.32f).Paint(Palette.Gold, Palette.Blue);
    }

    private static void Astronaut(Model m)
    {
        m.Ball(0.58f).At(0, 0.05f, 0).Paint(Color.White).Glossy();
        // The visor is smaller than the helmet but 0.21 further forward. Its front comes to about
        // 0.65, past the helmet's 0.58, while its sides at 0.48 stay inside.
        m.Ball(0.46f).Scaled(1.05f, 0.78f, 0.95f).At(0, 0.06f, 0.21f).Paint(0xE07A12, 0xFFE27A).Glossy();
        m.Ring(0.4f, 0.07f).At(0, -0.38f, 0).Paint(Palette.Blue).Glossy();
        // One bar through the whole helmet makes both ear pieces: half its length is 0.62, so 0.04
        // shows on either side.
        m.Cylinder(0.17f, 1.24f, 0.04f).Turned(roll: 90).At(0, 0.02f, -0.04f).Paint(Palette.Blue).Glossy();
        m.Rod(0.02f, (0.58f, 0.1f, -0.04f), (0.62f, 0.75f, -0.04f)).Paint(Palette.Steel);
        m.Ball(0.065f).At(0.62f, 0.78f, -0.04f).Paint(Palette.Red).Glowing();
    }
}
