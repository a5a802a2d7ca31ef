/*
 * Builds the back-packs in the hero's space, where the origin lies on the back and z falls with
 * distance from it. Rucksack, Treasure and the central parts of Rockets and Wings are placed there
 * directly. The shell, the bear, the rocket and the wing are each built in a group about a handier
 * origin and then moved as one, so coordinates inside a group are not final positions. Paired
 * parts are drawn once, on the +X side, and mirrored.
 */
namespace MusterRoad.Content.Skins;

/// <summary>The back-packs, drawn from the middle of the hero's back towards -Z.</summary>
internal static class Packs
{
    /// <summary>
    /// Wardrobe numbers these by place, Rucksack being "backpack1" and Wings "backpack6", so a pack
    /// added at the end leaves the other names alone.
    /// </summary>
    public static readonly Action<Model>[] All = [Rucksack, Shell, Teddy, Treasure, Rockets, Wings];

    private static void Rucksack(Model m)
    {
        m.Box(0.68f, 0.72f, 0.4f, 0.11f).At(0, -0.08f, -0.2f).Paint(0xE0731F, Palette.Orange);
        m.Box(0.7f, 0.28f, 0.44f, 0.1f).At(0, 0.17f, -0.21f).Paint(Palette.Wood);
        m.Box(0.42f, 0.26f, 0.14f, 0.05f).At(0, -0.26f, -0.43f).Paint(Palette.Gold);
        m.Box(0.07f, 0.3f, 0.04f).At(0.17f, 0.04f, -0.44f).Mirrored().Paint(Palette.Cream);
        m.Cylinder(0.14f, 0.92f, 0.04f).Turned(roll: 90).At(0, 0.42f, -0.33f).Paint(Palette.Leaf);
        m.Ring(0.14f, 0.022f).Turned(roll: 90).At(0.25f, 0.42f, -0.33f).Mirrored().Paint(Palette.Cream);
        m.Capsule(0.1f, 0.36f).At(0.42f, -0.18f, -0.2f).Mirrored().Paint(Palette.Steel).Glossy();
    }

    /// <summary>
    /// Modelled lying flat with the dome's top at +Y; the turn by -90 then makes that top face away
    /// from the hero's back.
    /// </summary>
    private static void Shell(Model m) => m.Group(shell =>
    {
        shell.Dome(0.52f).Paint(0x2E8F4A).Glossy();
        shell.Ring(0.52f, 0.075f).Paint(0xF6E3A0);
        shell.Cone(0.2f, 0.07f, 0.16f).Faceted(6).At(0, 0.48f, 0).Paint(0x8BDB55);
        // The tilt matches the place: 0.305 up and 0.365 out is 50 degrees from the top and about
        // 0.48 from the centre, so the plate follows the dome's curve.
        shell.Cone(0.185f, 0.08f, 0.145f).Faceted(6).Turned(50).At(0, 0.305f, 0.365f).Around(6).Paint(0x6CCB4E);
    }).Scaled(1, 0.85f, 1.12f).Turned(-90).At(0, -0.08f, -0.04f);

    /// <summary>
    /// Modelled facing +Z and turned round at the end, so the bear looks backwards. Parts without a
    /// Paint of their own take the group's colour.
    /// </summary>
    private static void Teddy(Model m) => m.Group(bear =>
    {
        bear.Ball(0.3f).Scaled(1, 1.1f, 0.85f).At(0, -0.2f, 0);
        bear.Ball(0.28f).At(0, 0.27f, 0.08f);
        bear.Ball(0.11f).Scaled(1, 1, 0.6f).At(0.21f, 0.5f, 0.08f).Mirrored();
        bear.Capsule(0.1f, 0.4f).Turned(roll: -65).At(0.36f, 0, 0.04f).Mirrored();
        bear.Capsule(0.12f, 0.38f).Turned(-50, 25).At(0.2f, -0.48f, 0.14f).Mirrored();
        bear.Ball(0.2f).Scaled(1, 1.1f, 0.5f).At(0, -0.22f, 0.18f).Paint(Palette.Cream);
        bear.Ball(0.115f).At(0, 0.21f, 0.3f).Paint(Palette.Cream);
        bear.Ball(0.042f).At(0, 0.25f, 0.41f).Paint(Palette.Ink);
        bear.Ball(0.036f).At(0.11f, 0.35f, 0.315f).Mirrored().Paint(Palette.Ink).Glossy();
        bear.Cone(0.085f, 0.17f).Turned(roll: 90).At(0.16f, 0.03f, 0.25f).Mirrored().Paint(Palette.Red);
    }).Turned(yaw: 180).At(0, 0, -0.27f).Paint(0xC98445);

    private static void Treasure(Model m)
    {
        m.Box(0.8f, 0.46f, 0.48f, 0.03f).At(0, -0.2f, -0.28f).Paint(Palette.Wood.Darker(0.15f), Palette.Wood);
        m.Box(0.1f, 0.49f, 0.52f, 0.02f).At(0.32f, -0.2f, -0.28f).Mirrored().Paint(Palette.Gold).Glossy();
        m.Box(0.16f, 0.2f, 0.05f, 0.02f).At(0, -0.1f, -0.53f).Paint(Palette.Gold).Glossy();
        m.Ball(0.035f).At(0, -0.1f, -0.55f).Paint(Palette.Ink);
        m.Box(0.82f, 0.5f, 0.13f, 0.05f).Turned(-14).At(0, 0.26f, -0.15f).Paint(Palette.Wood);
        m.Dome(0.24f).Scaled(1.5f, 0.9f, 0.9f).At(0, 0.02f, -0.31f).Paint(Palette.Gold).Faceted(10).Rough(0.02f).Glowing(0.3f);
        m.Cylinder(0.09f, 0.03f).Turned(-60, 20).At(-0.24f, 0.16f, -0.44f).Repeat(3, x: 0.22f, y: 0.02f).Paint(0xFFE25E).Glossy();
        m.Ball(0.11f).Faceted(4).At(0.1f, 0.32f, -0.34f).Paint(Palette.Cyan).Glowing(0.4f);
    }

    private static void Rockets(Model m)
    {
        m.Box(0.4f, 0.44f, 0.2f, 0.05f).At(0, 0, -0.1f).Paint(Palette.Iron);
        m.Group(rocket =>
        {
            rocket.Lathe((0.12f, -0.36f), (0.19f, -0.15f), (0.2f, 0.1f), (0.17f, 0.28f)).Paint(Color.White).Glossy();
            rocket.Lathe((0.175f, 0.28f), (0.11f, 0.46f), (0, 0.6f)).Paint(Palette.Red).Glossy();
            // The outline's inner corners, at 0.12 and 0.1, lie inside the hull, so the fins join
            // it without a gap.
            rocket.Extrude(0.04f, [(0.12f, -0.05f), (0.32f, -0.3f), (0.32f, -0.48f), (0.1f, -0.33f)])
                .Around(3).Paint(Palette.Red).Glossy();
            rocket.Ball(0.085f).Scaled(1, 1, 0.5f).At(0, 0.08f, -0.185f).Paint(Palette.Cyan).Glossy();
            rocket.Lathe((0, -0.8f), (0.11f, -0.52f), (0.09f, -0.36f)).Paint(0xFF6A1F, 0xFFF08A).Glowing();
        }).At(0.24f, 0.02f, -0.35f).Mirrored();
    }

    private static void Wings(Model m)
    {
        m.Ball(0.15f).At(0, 0, -0.08f).Paint(Palette.Gold).Glossy();
        m.Group(wing =>
        {
            for (var feather = 0; feather < 5; feather++)
            {
                // Lengths fall from 1.15 to 0.59 while the angles fan from 42 to -42 degrees.
                // Moving each feather's centre half its length along its own angle puts every root
                // at the wing's origin: the first centre is at about (0.43, 0.38), which is 0.575
                // out at 42 degrees.
                var (length, angle) = (1.15f - 0.14f * feather, 42 - 21 * feather);
                wing.Ball(0.5f).Scaled(length, 0.25f, 0.08f).Turned(roll: angle)
                    .At(length / 2 * Maths.Cos(angle), length / 2 * Maths.Sin(angle), 0)
                    .Paint(0xCFE6FF, Color.White).Glowing(0.35f);
            }
            wing.Tube(0.09f, 0.03f, (0, 0, -0.02f), (0.2f, 0.36f, -0.02f), (0.6f, 0.66f, -0.02f)).Paint(Palette.Gold).Glossy();
        }).Turned(yaw: 22).At(0.06f, -0.05f, -0.12f).Mirrored();
    }
}
