/*
 * Models animal hats by adding simple shapes to the model that is passed in. Y points up, Z points
 * out of the face, and Mirrored copies a shape to the other side of the head. All but the duck
 * begin with Hood, and their ears, horns and fins are placed by eye-level numbers that fit its
 * ball and rim. The duck is drawn through OnBrow instead. A change to Hood's size or position
 * therefore moves the ground under six hats.
 */
namespace MusterRoad.Content.Skins;

// Hoods with ears, eyes and horns.
internal static partial class Hats
{
    /// <summary>Covers the back and sides of the head, and leaves the face looking out of a rim.</summary>
    private static void Hood(Model m, Color color, Color rim)
    {
        // The ball sits 0.12 behind the middle and the rim 0.24 in front of it. The rim is scaled
        // while it lies flat and then turned upright, so the 0.92 along Z ends up as its height.
        m.Ball(0.53f).At(0, 0.05f, -0.12f).Paint(color);
        m.Ring(0.39f, 0.075f).Scaled(1.05f, 1, 0.92f).Turned(90).At(0, -0.03f, 0.24f).Paint(rim);
    }

    private static void Eyes(Model m, float radius, float x, float y, float z)
    {
        m.Ball(radius).At(x, y, z).Mirrored().Paint(Color.White).Glowing(0.3f);
        // The pupil's middle is 0.62 of a radius forward and its own radius is 0.55, so it reaches
        // 1.17 radii and stands out of the white. For the frog's 0.15 that is about 0.026.
        m.Ball(radius * 0.55f).At(x, y, z + radius * 0.62f).Mirrored().Paint(Palette.Ink).Glossy();
    }

    private static void Bunny(Model m)
    {
        Hood(m, Color.White, Palette.Pink.Lighter(0.4f));
        m.Group(ear =>
        {
            ear.Ball(0.42f).Scaled(0.38f, 1, 0.2f).Paint(Color.White).Glowing(0.2f);
            // The pink lining is thinner than the white ear but sits 0.05 further forward. Its
            // front comes to about 0.101 against the ear's 0.084, so it shows from the front only.
            ear.Ball(0.32f).Scaled(0.3f, 1, 0.16f).At(0, 0, 0.05f).Paint(Palette.Pink);
        }).Turned(roll: -13).At(0.27f, 0.85f, -0.05f).Mirrored();
    }

    private static void Frog(Model m)
    {
        Hood(m, Palette.Green, 0xD4F58A);
        m.Ball(0.2f).At(0.27f, 0.51f, 0.06f).Mirrored().Paint(Palette.Green);
        Eyes(m, 0.15f, 0.27f, 0.53f, 0.14f);
        m.Ball(0.09f).At(0.2f, 0.36f, -0.42f).Mirrored().Paint(Palette.Green.Darker(0.25f));
    }

    private static void Cat(Model m)
    {
        Hood(m, Palette.Orange, Palette.Cream);
        m.Group(ear =>
        {
            ear.Cone(0.22f, 0.38f).Scaled(1, 1, 0.5f).Paint(Palette.Orange);
            ear.Cone(0.14f, 0.27f).Scaled(1, 1, 0.4f).At(0, 0.03f, 0.065f).Paint(Palette.Pink);
        }).Turned(roll: -24).At(0.28f, 0.43f, 0).Mirrored();
        m.Ring(0.45f, 0.035f).Turned(roll: 90).At(0.2f, 0.065f, -0.135f).Mirrored().Paint(0xB5521A);
        // Repeat comes before Mirrored, so the lower whisker is copied to the other cheek as well.
        m.Rod(0.012f, (0.27f, -0.12f, 0.36f), (0.64f, -0.05f, 0.36f)).Repeat(2, y: -0.08f).Mirrored().Paint(Palette.Ink);
    }

    private static void Duck(Model m) => OnBrow(m, h =>
    {
        h.Ring(0.4f, 0.1f).At(0, 0.05f, 0).Paint(Palette.Cyan).Glossy();
        // These parts have no paint of their own and take the colour given to the whole group. The
        // bill and the eyes need other colours and so stay outside it.
        h.Group(duck =>
        {
            duck.Ball(0.4f).Scaled(1, 0.75f, 1.2f).At(0, 0.28f, -0.03f);
            duck.Cone(0.2f, 0.32f).Turned(-55).At(0, 0.33f, -0.38f);
            duck.Ball(0.25f).At(0, 0.68f, 0.22f);
            duck.Ball(0.22f).Scaled(0.35f, 0.7f, 1.2f).Turned(15).At(0.38f, 0.33f, -0.05f).Mirrored();
        }).Paint(0xFFD91F).Glossy();
        h.Ball(0.15f).Scaled(1, 0.4f, 1.1f).At(0, 0.64f, 0.47f).Paint(0xFF7A24).Glossy();
        h.Ball(0.04f).At(0.13f, 0.76f, 0.4f).Mirrored().Paint(Palette.Ink).Glossy();
    });

    private static void Stag(Model m)
    {
        Hood(m, Palette.Wood, Palette.Cream);
        // The points are already in the head's own measure, so the group isn't moved. Both side
        // branches start close to a bend of the main beam, inside its thickness, and no gap opens
        // between them.
        m.Group(antler =>
        {
            antler.Tube(0.07f, 0.035f, (0.2f, 0.45f, 0), (0.36f, 0.7f, 0), (0.62f, 0.85f, 0), (0.68f, 1.15f, 0));
            antler.Tube(0.05f, 0.03f, (0.34f, 0.66f, 0), (0.28f, 0.85f, 0.03f), (0.3f, 1.02f, 0.05f));
            antler.Tube(0.045f, 0.03f, (0.56f, 0.83f, 0), (0.76f, 0.8f, 0), (0.88f, 0.9f, 0));
        }).Mirrored().Paint(Straw);
        m.Ball(0.19f).Scaled(1, 0.5f, 0.3f).Turned(roll: 20).At(0.58f, 0.3f, 0).Mirrored().Paint(Palette.Wood);
        m.Ball(0.085f).At(0, -0.1f, 0.45f).Paint(Palette.Red).Glossy().Glowing(0.4f);
    }

    private static void Shark(Model m)
    {
        Color hide = 0x5E97C9;
        Hood(m, hide, Palette.Red);
        m.Ball(0.4f).Scaled(1.05f, 0.55f, 1.2f).Turned(-18).At(0, 0.42f, 0.16f).Paint(Color.White, hide).Glossy();
        // The teeth point inwards on a circle of 0.37, just within the rim's 0.39. The group
        // repeats the rim's 1.05 by 0.92 and its height of -0.03, so they have to change along
        // with Hood.
        m.Group(jaw => jaw.Cone(0.06f, 0.14f).Turned(180).At(0, 0.37f, 0).Around(12, Axis.Z))
            .Scaled(1.05f, 0.92f, 1).At(0, -0.03f, 0.33f).Paint(Color.White).Glowing(0.4f);
        m.Ball(0.055f).At(0.3f, 0.52f, 0.36f).Mirrored().Paint(Palette.Ink).Glossy();
        // The fin is drawn from the side, and the yaw of 90 sets it along the middle of the head.
        // Its foot at 0.5 is below the hood's top at 0.05 + 0.53 = 0.58, which hides the join.
        m.Extrude(0.09f, [(-0.25f, 0), (0.28f, 0), (0.24f, 0.25f), (0.34f, 0.52f), (0, 0.32f)], 0.03f)
            .Turned(yaw: 90).At(0, 0.5f, -0.14f).Paint(hide);
        m.Ball(0.26f).Scaled(1, 0.18f, 0.5f).Turned(roll: -30).At(0.62f, -0.1f, -0.12f).Mirrored().Paint(hide);
        m.Cone(0.3f, 0.45f, 0.07f).Turned(-90).At(0, 0.05f, -0.5f).Paint(hide);
        m.Extrude(0.07f, [(0, 0), (0.25f, 0.34f), (0.16f, 0), (0.25f, -0.26f)]).Turned(yaw: 90).At(0, 0.05f, -0.85f).Paint(hide);
    }

    private static void Unicorn(Model m)
    {
        Hood(m, Color.White, Palette.Purple.Lighter(0.5f));
        m.Group(horn =>
        {
            horn.Cone(0.13f, 0.66f).Paint(Palette.Gold, Palette.Cream);
            // The rings follow the taper of the horn, from 0.13 to a point over 0.66. At heights
            // 0.1, 0.25 and 0.4 the horn's radius is about 0.11, 0.08 and 0.05, just what the
            // formula gives.
            for (var turn = 0; turn < 3; turn++)
                horn.Ring(0.11f - 0.03f * turn, 0.022f).Turned(roll: 15).At(0, 0.1f + 0.15f * turn, 0).Paint(Palette.Orange);
        }).Turned(22).At(0, 0.45f, 0.16f).Glossy();
        m.Cone(0.11f, 0.26f).Scaled(1, 1, 0.55f).Turned(roll: -25).At(0.3f, 0.44f, -0.05f).Mirrored()
            .Paint(Color.White, Palette.Pink);
        Color[] mane = [Palette.Pink, Palette.Orange, Palette.Gold, Palette.Green, Palette.Cyan, Palette.Purple];
        // The tufts run in an arc around the hood's own middle, at 0.56 against its radius of
        // 0.53, so they half sink into it. The angle goes from 2 degrees, almost the top, in steps
        // of 24 to 122, low on the back.
        foreach (var (i, tuft) in mane.Index())
            m.Ball(0.17f).At(0, 0.05f + 0.56f * Maths.Cos(2 + 24 * i), -0.12f - 0.56f * Maths.Sin(2 + 24 * i)).Paint(tuft);
    }
}
