/*
 * Builds the meshes of two figures, Troop and Hero, from shared pieces, along with a helmet and a
 * cape that are made apart from them. Tunic, Face, Helmet and Arm are called by the larger
 * builders, which add what sets each figure apart. Heads are modelled about their centre and then
 * raised by HeadCentre, because the joint is at the neck.
 */
namespace MusterRoad.Content.Characters.Figures;

/// <summary>The toy soldier: apple cheeks under a helmet a size too big, and a bedroll on his back.</summary>
internal static class Soldier
{
    /// <summary>The height of the centre of his head above his neck.</summary>
    public const float HeadCentre = 0.38f;

    /// <summary>Keeps a face warm in the shade of its helmet.</summary>
    public const float Flush = 0.55f;

    private static readonly Color Hair = 0x7A4526;
    private static readonly Color Leather = 0x9A6238;
    private static readonly Color Boot = 0x33365C;

    public static Parts Troop { get; } = new(
        Physique.Small,
        Model.Of(TroopChest),
        Model.Of(m => m.Group(TroopHead).At(0, HeadCentre, 0)),
        Model.Of(Arm),
        Model.Of(ArmWithGun),
        Model.Of(Leg));

    /// <summary>
    /// Must stay below Troop, which has to exist before it is copied. Physique, left arm and leg
    /// are kept; the right arm takes the left one's mesh, which has no gun and is the same on both
    /// sides.
    /// </summary>
    public static Parts Hero { get; } = Troop with
    {
        Chest = Model.Of(HeroChest),
        Head = Model.Of(m => m.Group(HeroHead).At(0, HeadCentre, 0)),
        RightArm = Troop.LeftArm,
    };

    /// <summary>About the centre of the head.</summary>
    public static Mesh HeroHelmet => Model.Of(m => m.Group(helmet =>
    {
        // The tilt and offset below match those in TroopHead, so both helmets sit alike on a head;
        // change them together.
        Helmet(helmet, Palette.Gold);
        // The star lies on the dome: from the dome's centre at 0.04 it is 0.25 up and 0.41
        // forward, a slope of about 31 degrees, which the turn follows.
        helmet.Extrude(0.06f, Outlines.Star(5, 0.17f, 0.08f), 0.02f).Turned(-32).At(0, 0.29f, 0.41f).Paint(Palette.Gold).Glossy();
        helmet.Ball(0.3f).Scaled(0.22f, 0.7f, 1.25f).At(0, 0.42f, -0.06f).Paint(Palette.Gold).Glossy();
    }).Turned(-12).At(0, 0.1f, -0.01f));

    /// <summary>Hangs from the origin.</summary>
    public static Mesh Cape => Model.Of(m =>
    {
        m.Extrude(0.06f, [(-0.24f, 0), (-0.45f, -0.8f), (0, -0.9f), (0.45f, -0.8f), (0.24f, 0)], 0.025f)
            .Paint(Palette.Orange, Palette.Gold);
        // Thicker than the cape by 0.02, so that it is not buried in the cloth.
        m.Extrude(0.08f, Outlines.Star(5, 0.2f, 0.09f)).At(0, -0.48f, 0).Paint(Color.White);
    });

    private static void Tunic(Model m)
    {
        m.Lathe((0.37f, -0.07f), (0.33f, 0.16f), (0.36f, 0.48f), (0.18f, 0.7f)).Tinted(0.8f, 1).Glossy(0.4f);
        m.Cylinder(0.355f, 0.1f).At(0, 0.15f, 0).Paint(Palette.Cream);
        m.Box(0.14f, 0.12f, 0.05f, 0.015f).At(0, 0.15f, 0.35f).Paint(Palette.Gold).Glossy();
        // The second row is 0.01 further forward because the chest widens upwards here, from 0.33
        // to 0.36.
        m.Ball(0.033f).At(0.1f, 0.3f, 0.33f).Repeat(2, y: 0.13f, z: 0.01f).Mirrored().Paint(Palette.Gold).Glossy();
    }

    private static void TroopChest(Model m)
    {
        Tunic(m);
        m.Box(0.46f, 0.38f, 0.24f, 0.06f).At(0, 0.27f, -0.4f).Paint(Leather.Darker(0.15f), Leather);
        // Rolled to lie crosswise. Its underside, 0.54 - 0.11 = 0.43, sinks into the pack, whose
        // top is at 0.46.
        m.Cylinder(0.11f, 0.6f, 0.025f).Turned(roll: 90).At(0, 0.54f, -0.44f).Paint(Palette.Cream);
    }

    private static void HeroChest(Model m)
    {
        Tunic(m);
        m.Cylinder(0.17f, 0.08f, 0.03f).Turned(roll: -16).At(0.42f, 0.67f, 0).Mirrored().Paint(Palette.Gold).Glossy();
        // The neck joint is at 1.24 - 0.58 = 0.66 in chest space, so the ring hides the join with
        // the head.
        m.Ring(0.24f, 0.07f).At(0, 0.66f, 0).Paint(Palette.Orange);
    }

    private static void Face(Model m)
    {
        m.Ball(0.43f).Paint(Palette.Skin).Glowing(Flush);
        m.Ball(0.062f).Scaled(0.9f, 1.35f, 0.5f).Turned(yaw: 22).At(0.16f, -0.02f, 0.39f).Mirrored().Paint(Palette.Ink).Glossy();
        // Repeated rather than mirrored, so that both glints fall to the same side of their eyes:
        // -0.145 and 0.17 against -0.16 and 0.16.
        m.Ball(0.02f).At(-0.145f, 0.015f, 0.422f).Repeat(2, x: 0.315f).Paint(Color.White).Glowing();
        m.Ball(0.07f).Scaled(1, 0.75f, 0.3f).Turned(18, 40).At(0.26f, -0.14f, 0.305f).Mirrored().Paint(0xFF8F86).Glowing(Flush);
        m.Ball(0.05f).At(0, -0.1f, 0.42f).Paint(0xFFAE8A).Glowing(Flush);
        m.Dome(0.085f).Scaled(1, -0.8f, 0.3f).Turned(30).At(0, -0.195f, 0.375f).Paint(0x8C2F3F);
        // Smaller than the face but set back, so it shows behind (0.47 against 0.43) and stays
        // hidden in front (0.35).
        m.Ball(0.41f).At(0, 0.04f, -0.06f).Paint(Hair);
    }

    private static void Helmet(Model m, Color band)
    {
        m.Dome(0.49f).Scaled(1, 0.95f, 1).At(0, 0.04f, 0).Tinted(0.85f, 1).Glossy();
        m.Cone(0.57f, 0.07f, 0.49f).At(0, -0.01f, 0.01f).Tinted(0.75f).Glossy();
        m.Cone(0.505f, 0.085f, 0.485f).At(0, 0.06f, 0).Paint(band);
    }

    private static void TroopHead(Model m)
    {
        Face(m);
        m.Group(helmet => Helmet(helmet, Palette.Cream)).Turned(-12).At(0, 0.1f, -0.01f);
    }

    private static void HeroHead(Model m)
    {
        Face(m);
        m.Ball(0.085f).Scaled(0.6f, 1, 0.8f).At(0.43f, -0.05f, 0.02f).Mirrored().Paint(Palette.Skin).Glowing(Flush);
        m.Capsule(0.02f, 0.14f).Turned(0, 22, -76).At(0.16f, 0.11f, 0.385f).Mirrored().Paint(Hair);
    }

    private static void Arm(Model m)
    {
        m.Capsule(0.12f, 0.5f).At(0, -0.15f, 0).Tinted(0.85f, 1).Glossy(0.4f);
        m.Ball(0.125f).At(0, -0.46f, 0).Paint(Color.White);
    }

    private static void ArmWithGun(Model m)
    {
        Arm(m);
        // Modelled down the arm, so that the gun points wherever the arm does. The box ends at
        // -0.83 and the muzzle begins at -0.82, which leaves no gap.
        m.Box(0.13f, 0.46f, 0.17f, 0.03f).At(0, -0.6f, 0.15f).Paint(Palette.Iron).Glossy();
        m.Cylinder(0.06f, 0.18f).At(0, -0.91f, 0.16f).Paint(Palette.Orange);
    }

    private static void Leg(Model m)
    {
        m.Cylinder(0.125f, 0.44f).At(0, -0.18f, 0).Tinted(0.6f);
        m.Dome(0.19f).Scaled(0.88f, 1.35f, 1.3f).At(0, -0.58f, 0.05f).Paint(Boot).Glossy();
    }
}
