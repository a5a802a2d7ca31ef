/*
 * Builds the meshes of one figure and pairs them with Physique.Burly, whose joints Parts.Assemble
 * hangs them on. Chest, Head, Arm and Leg each model in the space of their own joint, so limbs run
 * down from the origin. The colours stand above Parts because static initialisers run from top to
 * bottom.
 */
namespace MusterRoad.Content.Characters.Figures;

/// <summary>General Ogre, a boss: all belly, medals and moustache.</summary>
internal static class Ogre
{
    private static readonly Color Hide = 0x9FD05C;
    private static readonly Color Whiskers = 0x3A2C4D;

    public static Parts Parts { get; } =
        new(Physique.Burly, Model.Of(Chest), Model.Of(Head), Model.Of(Arm), Model.Of(Arm), Model.Of(Leg));

    private static void Chest(Model m)
    {
        m.Lathe((0.45f, -0.08f), (0.62f, 0.15f), (0.65f, 0.4f), (0.58f, 0.75f), (0.45f, 0.95f), (0.2f, 1.04f))
            .Tinted(0.8f, 1).Glossy(0.4f);
        m.Cone(0.61f, 0.15f, 0.655f).At(0, 0.08f, 0).Paint(Whiskers);
        m.Box(0.3f, 0.22f, 0.08f, 0.03f).At(0, 0.16f, 0.64f).Paint(Palette.Gold).Glossy();
        // Three rows at heights 0.38, 0.54 and 0.7 step back by 0.027 each, as the belly narrows
        // from 0.65 towards 0.58; mirroring makes two columns.
        m.Ball(0.045f).At(0.12f, 0.38f, 0.64f).Repeat(3, y: 0.16f, z: -0.027f).Mirrored().Paint(Palette.Gold).Glossy();
        m.Box(0.11f, 0.14f, 0.03f).Turned(-12, -35).At(-0.35f, 0.72f, 0.485f).Paint(Palette.Cyan);
        m.Extrude(0.04f, Outlines.Star(5, 0.12f, 0.06f)).Turned(-10, -35).At(-0.37f, 0.58f, 0.52f).Paint(Palette.Gold).Glossy();
        // Grouped so that one tilt, place and paint serve plate and fringe. In chest space the
        // shoulder joint is at 1.36 - 0.52 = 0.84, so this sits 0.23 above it.
        m.Group(epaulette =>
        {
            epaulette.Cylinder(0.26f, 0.1f, 0.04f);
            epaulette.Capsule(0.04f, 0.2f).At(0, -0.08f, 0.24f).Around(12);
        }).Turned(roll: -14).At(0.66f, 1.07f, 0).Mirrored().Paint(Palette.Gold).Glossy();
    }

    private static void Head(Model m)
    {
        m.Ball(0.35f).At(0, 0.32f, 0).Paint(Hide).Glowing(0.25f);
        m.Ball(0.3f).Scaled(1.3f, 0.72f, 1.15f).At(0, 0.1f, 0.07f).Paint(Hide).Glowing(0.25f);
        m.Cone(0.09f, 0.26f).Turned(roll: -68).At(0.31f, 0.3f, 0).Mirrored().Paint(Hide).Glowing(0.25f);
        m.Ball(0.08f).At(0.125f, 0.37f, 0.28f).Mirrored().Paint(Color.White).Glowing(0.4f);
        m.Ball(0.04f).At(0.115f, 0.37f, 0.34f).Mirrored().Paint(Palette.Ink).Glossy();
        m.Capsule(0.04f, 0.26f).Turned(0, 20, -66).At(0.135f, 0.45f, 0.32f).Mirrored().Paint(Whiskers);
        m.Ball(0.085f).At(0, 0.28f, 0.37f).Paint(Hide.Darker(0.12f));
        // Starts at x = 0.02, less than its thickness from the middle, so the mirrored halves
        // merge under the nose.
        m.Tube(0.075f, 0.015f, (0.02f, 0.2f, 0.39f), (0.2f, 0.15f, 0.41f), (0.4f, 0.18f, 0.34f), (0.43f, 0.35f, 0.3f))
            .Mirrored().Paint(Whiskers);
        m.Box(0.26f, 0.06f, 0.06f, 0.02f).At(0, 0.07f, 0.385f).Paint(Color.White);
    }

    private static void Arm(Model m)
    {
        m.Capsule(0.2f, 0.7f).At(0, -0.17f, 0).Tinted(0.85f, 1).Glossy(0.4f);
        m.Cylinder(0.215f, 0.1f, 0.03f).At(0, -0.46f, 0).Paint(Palette.Cream);
        m.Ball(0.2f).At(0, -0.65f, 0).Paint(Hide).Glowing(0.25f);
    }

    private static void Leg(Model m)
    {
        m.Cylinder(0.2f, 0.4f).At(0, -0.12f, 0).Paint(Palette.Cream);
        m.Cone(0.19f, 0.25f, 0.23f).At(0, -0.45f, 0).Paint(Whiskers).Glossy();
        // The hip is 0.52 above the ground, so -0.52 puts the sole at zero.
        m.Dome(0.23f).Scaled(1, 0.9f, 1.45f).At(0, -0.52f, 0.09f).Paint(Whiskers).Glossy();
    }
}
