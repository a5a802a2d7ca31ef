/*
 * Draws the sprites of the title picture: a sky and a shadow that adapt to the size they are
 * given, and a landscape and a logo with fixed coordinates. Land paints from the horizon to the
 * foreground with the help of Cloud, Castle and Tree, and Logo sets its two lines with Word. Depth
 * comes only from the order of the calls.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;
using SkiaSharp;

namespace MusterRoad.Content.Screens;

/// <summary>The drawings of the title picture.</summary>
internal static class SplashArt
{
    public static readonly Sprite Sky = Sprite.Stretchy("Sky", (c, size) =>
    {
        // Starts 2 outside the picture on the left and top and is 4 wider, so no seam shows at the
        // sides. The gradient ends at about 0.6 of the height.
        c.Box(-2, -2, size.X + 4, size.Y * 0.6f, 0, new Brush(0x2B74F0, 0xBDF0FF));
        c.Glow(size.X / 2, size.Y / 2, 620, 0xFFF6C8);
    });

    /// <summary>
    /// The paths run from x -10 to 1090 and down to 1930, whatever Screen says, so a new screen
    /// size means new coordinates.
    /// </summary>
    public static readonly Sprite Land = Sprite.Drawn("Land", Screen.Width, Screen.Height, c =>
    {
        Cloud(c, 130, 800, 1.1f);
        Cloud(c, 960, 740, 0.9f);
        Cloud(c, 880, 90, 0.6f);
        c.Shape("M-10 1000L130 870L250 970L360 900L540 1020L760 890L850 950L980 850L1090 960V1200H-10Z",
            new Brush(0x9CB8F5, 0xC6E6FF));
        c.Shape("M-10 1040Q160 960 340 1040Q540 940 760 1030Q930 960 1090 1030V1400H-10Z", new Brush(0x8FDC7A, 0x5CC05E));
        // Drawn between the two ranges of hills: the walls reach 10 below the ground line at 1030,
        // and the front hill, whose crest is at 1030 here, hides their feet.
        Castle(c, 540, 1030);
        c.Shape("M-10 1150Q230 1010 540 1030Q860 1010 1090 1140V1930H-10Z", new Brush(0x86E04F, 0x2F9E4A));
        // The orange shape is slightly wider than the pale road painted next, and what stays
        // visible forms the kerb. Both begin at the castle's door.
        c.Shape("M505 1028H575Q570 1090 690 1180Q900 1340 1180 1760V1930H-100V1760Q200 1380 400 1220Q520 1120 505 1028Z",
            Palette.Orange);
        c.Shape("M512 1028H568Q560 1095 670 1190Q860 1350 1130 1800V1930H-50V1800Q230 1400 420 1232Q532 1125 512 1028Z",
            new Brush(0xFFF3D6, 0xF3CF9A));
        foreach (var (x, y, size) in Trees)
            Tree(c, x, y, size);
    });

    public static readonly Sprite Logo = Sprite.Drawn("Logo", 980, 640, c =>
    {
        c.Save();
        c.Translate(340, 0);
        Icons.CrossedSwords.Draw(c, new(300));
        c.Translate(65, 55);
        Icons.Shield.Draw(c, new(170));
        c.Restore();

        // The emblem is restored before this, so the tilt affects only the ribbon and the words.
        // The middle is x 490 throughout: the swords span 340 to 640 and the shield 405 to 575.
        c.RotateDegrees(-4, 490, 380);
        c.Save();
        c.Translate(100, 385);
        Plates.Ribbon(Palette.Red).Draw(c, new(780, 230));
        c.Restore();
        Word(c, "MUSTER", 305, 205, new Brush(0xFFF59B, 0xFFA714), 0xC4620A);
        Word(c, "ROAD", 484, 140, new Brush(Color.White, 0xD5E4FF), 0x8496D6);
    });

    public static readonly Sprite Shadow = Sprite.Stretchy("Shadow", (c, size) =>
        c.Oval(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, Palette.Ink.Faded(0.2f)));

    /// <summary>
    /// Listed roughly from far to near, with the size growing as y does, so nearer trees are
    /// painted later.
    /// </summary>
    private static ReadOnlySpan<(float X, float Y, float Size)> Trees => new (float, float, float)[]
    {
        (290, 1090, 0.6f), (800, 1085, 0.6f), (190, 1150, 0.85f), (905, 1160, 0.9f), (60, 1270, 1.3f), (1030, 1300, 1.4f),
    };

    /// <summary>Letters with a thick lower edge.</summary>
    private static void Word(SKCanvas c, string word, float y, float size, Brush face, Color edge)
    {
        // The edge is made of copies: outlined letters at the top and at full depth, and one
        // halfway that bridges them, with the face last. At size 205 the depth is about 15.
        var depth = size * 0.075f;
        c.Letters(word, 490, y, size, edge, outline: size * 0.085f);
        c.Letters(word, 490, y + depth, size, edge, outline: size * 0.085f);
        c.Letters(word, 490, y + depth / 2, size, edge);
        c.Letters(word, 490, y, size, face);
    }

    private static void Cloud(SKCanvas c, float x, float y, float size)
    {
        c.Box(x - 150 * size, y - 30 * size, 300 * size, 70 * size, 35 * size, new Brush(Color.White, 0xE2F2FF));
        c.Disc(x - 55 * size, y - 32 * size, 52 * size, Color.White);
        c.Disc(x + 30 * size, y - 50 * size, 68 * size, Color.White);
    }

    private static void Tree(SKCanvas c, float x, float y, float size)
    {
        c.Oval(x, y, 60 * size, 14 * size, Palette.Ink.Faded(0.15f));
        c.Box(x - 11 * size, y - 50 * size, 22 * size, 52 * size, 5, Palette.Wood);
        // Goes from the bottom up: the half widths are 68, 53 and 38, and the feet lie 32, 76 and
        // 120 above the ground, all times size. Each tip is 88 above its foot but the next foot
        // only 44, so the upper tier covers the tip below.
        for (var tier = 0; tier < 3; tier++)
        {
            var (half, foot) = ((68 - 15 * tier) * size, y - (32 + 44 * tier) * size);
            c.Shape($"M{x - half} {foot}Q{x} {foot + 22 * size} {x + half} {foot}L{x} {foot - 88 * size}Z",
                new Brush(0x5AD070, 0x1F8A4C));
        }
    }

    private static void Castle(SKCanvas c, float x, float ground)
    {
        var stone = new Brush(0xF6F1FF, 0xBDB4DC);
        // The tall tower comes first so that the wall hides its lower part. The side towers follow
        // the wall and cover its ends: they span 104 to 176 from the middle, and the wall stops at
        // 130.
        Tower(x, 110, 170);
        c.Box(x - 130, ground - 100, 260, 110, 0, stone, 4);
        for (var merlon = -2; merlon <= 2; merlon++)
            c.Box(x + merlon * 38 - 11, ground - 116, 22, 18, 2, 0xF6F1FF, 4);
        Tower(x - 140, 72, 135);
        Tower(x + 140, 72, 135);
        c.Shape(x, ground + 4, Outlines.Arch(66, 80), Brush.Lit(Palette.Wood), 4);

        // Measures upwards from the shared ground line. The middle tower, 110 wide and 170 high on
        // ground 1030, has its top at 860, and its roof juts out to 74.8 on either side and peaks
        // at 766.5.
        void Tower(float centre, float width, float height)
        {
            var top = ground - height;
            c.Box(centre - width / 2, top, width, height + 10, 4, stone, 4);
            c.Shape(centre, top + 46, Outlines.Arch(18, 30), Palette.Night);
            c.Shape($"M{centre - width * 0.68f} {top}H{centre + width * 0.68f}L{centre} {top - width * 0.85f}Z",
                Brush.Lit(Palette.Red), 4);
        }
    }
}
