/*
 * Builds the clockwork knight's meshes in two ranks. Troop is composed first, and Hero copies it
 * with another chest, head and right arm. Chest, Helmet and Arm are common builders, to which
 * HeroChest, the two heads and ArmWithGun add their own pieces. Figure assembles either set and
 * hangs Key on the back as a separate object, so that clips can turn it.
 */
namespace MusterRoad.Content.Characters.Figures;

/// <summary>The clockwork knight: an enamelled tin barrel, a visor with two lamps for eyes, and a key in his back.</summary>
internal static class Knight
{
    private static readonly Color Lamp = 0xEFFFFF;

    public static Parts Troop { get; } = new(
        Physique.Small,
        Model.Of(m => Chest(m, Palette.Steel)),
        Model.Of(TroopHead),
        Model.Of(Arm),
        Model.Of(ArmWithGun),
        Model.Of(Leg));

    /// <summary>
    /// Has to stay below Troop, which it reads, because static initializers run in textual order.
    /// The troop's right arm has a gun moulded on; taking the plain left arm instead leaves the
    /// hero's right hand empty for a weapon.
    /// </summary>
    public static Parts Hero { get; } = Troop with
    {
        Chest = Model.Of(HeroChest),
        Head = Model.Of(HeroHead),
        RightArm = Troop.LeftArm,
    };

    /// <summary>Turns about Z and sticks out towards -Z.</summary>
    public static Mesh Key => Model.Of(m => m.Group(key =>
    {
        key.Cylinder(0.06f, 0.36f).Turned(90).At(0, 0, -0.14f);
        // Two equal wings make the key look the same after half a turn, so a looping clip with a
        // keyTurns of 0.5, such as Run, restarts without a visible jump.
        key.Ring(0.135f, 0.062f).Turned(90).At(0.19f, 0, -0.3f).Mirrored();
    }).Paint(Palette.Gold).Glossy().Glowing(0.2f));

    private static void Chest(Model m, Color trim)
    {
        m.Lathe((0.3f, 0.1f), (0.39f, 0.38f), (0.35f, 0.58f), (0.16f, 0.72f)).Tinted(0.8f, 1).Glossy();
        m.Cone(0.42f, 0.24f, 0.31f).At(0, -0.08f, 0).Paint(trim.Darker(0.15f), trim).Glossy();
        m.Cylinder(0.15f, 0.06f).Turned(90).At(0, 0.39f, 0.37f).Paint(Palette.Cream);
        // The clock's hands meet near the dial's centre, y = 0.39: this one spans y = 0.375 to
        // 0.485, and the next reaches sideways from x = -0.0125 to 0.0725.
        m.Box(0.025f, 0.11f, 0.02f).At(0, 0.43f, 0.405f).Paint(Palette.Ink);
        m.Box(0.085f, 0.025f, 0.02f).At(0.03f, 0.385f, 0.405f).Paint(Palette.Ink);
    }

    private static void HeroChest(Model m)
    {
        Chest(m, Palette.Gold);
        m.Ring(0.16f, 0.028f).Turned(90).At(0, 0.39f, 0.39f).Paint(Palette.Gold).Glossy();
        m.Dome(0.23f).Turned(roll: -28).At(0.42f, 0.55f, 0).Mirrored().Paint(Palette.Gold).Glossy();
        // The key's seat, at the same point as Back in Figure, where the key and the back-pack are
        // hung. Move both together.
        m.Cylinder(0.15f, 0.08f, 0.02f).Turned(90).At(0, 0.37f, -0.37f).Paint(Palette.Iron).Glossy();
    }

    private static void Helmet(Model m, Color trim)
    {
        m.Ball(0.47f).At(0, 0.41f, 0).Tinted(0.8f, 1).Glossy();
        m.Cone(0.49f, 0.2f, 0.43f).Turned(-12).At(0, 0.1f, -0.02f).Paint(trim).Glossy();
        // Set 0.11 forward, this dark drum reaches z = 0.11 + 0.385 = 0.495, just past the
        // helmet's 0.47. Its sides and back stay inside the ball, so it shows as a visor in front.
        m.Cylinder(0.385f, 0.36f).At(0, 0.4f, 0.11f).Paint(Palette.Ink).Glossy(0.4f);
        m.Ball(0.085f).Scaled(0.85f, 1.2f, 0.45f).Turned(yaw: 22).At(0.15f, 0.41f, 0.465f).Mirrored().Paint(Lamp).Glowing();
        m.Cone(0.43f, 0.16f, 0.33f).Turned(-10).At(0, 0.55f, 0.12f).Paint(trim).Glossy();
        m.Cone(0.29f, 0.21f, 0.425f).Turned(6).At(0, 0.06f, 0.1f).Paint(trim.Darker(0.12f), trim).Glossy();
        m.Box(0.03f, 0.1f, 0.02f).Turned(38).At(-0.085f, 0.135f, 0.462f).Repeat(3, x: 0.085f).Paint(Palette.Iron);
        m.Cone(0.14f, 0.09f, 0.09f).Turned(roll: -90).At(0.44f, 0.42f, 0).Mirrored().Paint(trim).Glossy();
    }

    private static void TroopHead(Model m)
    {
        Helmet(m, Palette.Steel);
        m.Ball(0.24f).Scaled(0.46f, 0.9f, 1.6f).Turned(-26).At(0, 0.85f, -0.16f).Paint(Color.White).Glowing(0.25f);
    }

    private static void HeroHead(Model m)
    {
        Helmet(m, Palette.Gold);
        m.Cone(0.17f, 0.14f, 0.11f).At(0, 0.83f, 0).Paint(Palette.Gold).Glossy();
        m.Group(Feather).Turned(-8).At(0, 0.9f, 0);
        // Mirroring makes a pair, so the plume has four feathers: one upright, two to the sides
        // and one swept back.
        m.Group(Feather).Scaled(0.85f).Turned(-20, 0, -40).At(0, 0.9f, 0).Mirrored();
        m.Group(Feather).Scaled(0.9f).Turned(-58).At(0, 0.9f, 0);
    }

    private static void Feather(Model m) =>
        m.Lathe((0.03f, 0), (0.11f, 0.22f), (0.15f, 0.4f), (0.12f, 0.53f), (0, 0.6f))
            .Paint(Palette.Gold, Color.White).Glowing(0.3f);

    private static void Arm(Model m)
    {
        m.Ball(0.16f).At(0, -0.02f, 0).Tinted().Glossy();
        m.Cylinder(0.075f, 0.34f).At(0, -0.25f, 0).Paint(Palette.Iron);
        m.Ball(0.135f).At(0, -0.46f, 0).Paint(Palette.Steel).Glossy();
    }

    private static void ArmWithGun(Model m)
    {
        Arm(m);
        m.Box(0.12f, 0.3f, 0.16f, 0.03f).At(0, -0.5f, 0.14f).Paint(Palette.Wood);
        // The barrel runs down along the hanging arm and flares to 0.13 at the muzzle, y = -1. A
        // pitch of -90 swings it forwards, and the 0.16 in z then lifts it above the arm.
        // Figure.TroopMuzzle is a separate constant and does not follow changes here.
        m.Lathe((0.13f, -1), (0.06f, -0.84f), (0.06f, -0.6f)).At(0, 0, 0.16f).Paint(Palette.Iron).Glossy();
    }

    private static void Leg(Model m)
    {
        m.Cylinder(0.09f, 0.46f).At(0, -0.2f, 0).Paint(Palette.Iron);
        m.Dome(0.2f).Scaled(0.85f, 1.3f, 1.3f).At(0, -0.58f, 0.05f).Tinted(0.7f, 0.95f).Glossy();
    }
}
