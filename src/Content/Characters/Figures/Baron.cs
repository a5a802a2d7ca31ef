/*
 * Builds the meshes of a boss from simple painted solids. Parts bundles the results, and
 * Figure.BaronBoss assembles them, enlarges them by BossScale and sets smoke at both chimney
 * mouths. Each builder works in the space of its own joint, so the limbs extend downwards from
 * about y = 0.
 */
namespace MusterRoad.Content.Characters.Figures;

/// <summary>The Iron Baron, a boss: a walking boiler with a furnace for a belly and a jaw like a shovel.</summary>
internal static class Baron
{
    /// <summary>The mouth of his right chimney, from his waist.</summary>
    public static readonly Vector3 Chimney = new(0.42f, 1.55f, -0.44f);

    /// <summary>
    /// Chimney has to stay above this property: static initializers run in textual order, and a
    /// Chest built here before it was set would read zeros.
    /// </summary>
    public static Parts Parts { get; } =
        new(Physique.Burly, Model.Of(Chest), Model.Of(Head), Model.Of(Arm), Model.Of(Arm), Model.Of(Leg));

    private static void Chest(Model m)
    {
        m.Lathe((0.42f, -0.05f), (0.56f, 0.25f), (0.62f, 0.62f), (0.52f, 0.9f), (0.25f, 1.02f)).Tinted(0.75f, 1).Glossy();
        m.Cylinder(0.52f, 0.16f, 0.04f).At(0, 0.03f, 0).Paint(Palette.Iron).Glossy();
        m.Ball(0.04f).At(0, 0.03f, 0.52f).Around(12).Paint(Palette.Gold).Glossy();
        // The belly widens from 0.56 at y = 0.25 to 0.62 at y = 0.62, so the door leans 6 degrees
        // to follow it.
        m.Group(door =>
        {
            door.Ring(0.26f, 0.055f).Turned(90).Paint(Palette.Gold).Glossy();
            door.Cylinder(0.26f, 0.06f).Turned(90).Paint(Palette.Orange).Glowing();
            door.Ball(0.15f).Scaled(1, 1, 0.3f).At(0, -0.06f, 0.01f).Paint(0xFFF08A).Glowing();
            door.Box(0.045f, 0.46f, 0.04f).At(-0.12f, 0, 0.05f).Repeat(3, x: 0.12f).Paint(Palette.Iron);
        }).Turned(6).At(0, 0.48f, 0.6f);
        // The profile's rim is 0.9 above its foot, so starting 0.9 below Chimney puts the mouth
        // exactly there, where the smoke rises. Mirrored makes the left one.
        m.Lathe((0.1f, 0), (0.1f, 0.7f), (0.16f, 0.82f), (0.16f, 0.9f), (0.08f, 0.88f))
            .At(Chimney - Vector3.Up * 0.9f).Mirrored().Paint(Palette.Iron).Glossy();
    }

    private static void Head(Model m)
    {
        m.Capsule(0.34f, 0.74f).At(0, 0.3f, 0).Paint(Palette.Steel).Glossy();
        m.Cylinder(0.32f, 0.2f).At(0, 0.33f, 0.045f).Paint(Palette.Ink);
        m.Dome(0.085f).Scaled(1.1f, -1.1f, 0.5f).Turned(0, 22, 20).At(0.135f, 0.375f, 0.335f).Mirrored()
            .Paint(0xFFE14D).Glowing();
        m.Box(0.27f, 0.07f, 0.1f, 0.025f).Turned(0, 22, 18).At(0.135f, 0.43f, 0.32f).Mirrored().Paint(Palette.Iron).Glossy();
        m.Cone(0.3f, 0.22f, 0.39f).At(0, -0.03f, 0.1f).Paint(Palette.Iron).Glossy();
        // The teeth follow an arc of radius 0.33 about the jaw's centre, z = 0.1, inside its 0.39
        // rim. Yaw 12 gives x = 0.07, z = 0.42; mirroring makes four in all. Their y is the jaw's
        // foot plus its height: -0.03 + 0.22 = 0.19.
        foreach (var yaw in (float[])[12, 38])
            m.Cone(0.05f, 0.1f).At(0.33f * Maths.Sin(yaw), 0.19f, 0.1f + 0.33f * Maths.Cos(yaw)).Mirrored().Paint(Color.White);
        m.Cylinder(0.09f, 0.82f, 0.02f).Turned(roll: 90).At(0, 0.2f, 0).Paint(Palette.Gold).Glossy();
    }

    private static void Arm(Model m)
    {
        m.Ball(0.28f).At(0, 0.02f, 0).Paint(Palette.Steel).Glossy();
        m.Cylinder(0.12f, 0.4f).At(0, -0.3f, 0).Paint(Palette.Iron);
        m.Cone(0.17f, 0.22f, 0.23f).At(0, -0.55f, 0).Tinted().Glossy();
        m.Ball(0.2f).At(0, -0.66f, 0).Paint(Palette.Iron).Glossy();
    }

    private static void Leg(Model m)
    {
        m.Cylinder(0.15f, 0.4f).At(0, -0.16f, 0).Paint(Palette.Iron);
        m.Dome(0.26f).Scaled(1, 1.05f, 1.35f).At(0, -0.52f, 0.07f).Paint(Palette.Steel).Glossy();
    }
}
