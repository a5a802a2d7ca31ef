/*
 * Draws each portrait in code on a 100 by 100 canvas. `Avatar` paints the backdrop, the clip and
 * the shoulders, then hands the canvas to one character's method. Most characters start from
 * `Head`, which brings ears, cheeks, nose and eyes; the knight, the fox and the robot build their
 * own faces. Later strokes cover earlier ones, so the order of calls decides what lies behind
 * what. Paired features go through `Both`, which mirrors them about x = 50.
 */
using SkiaSharp;

namespace MusterRoad.Content.Base.Models;

/// <summary>The faces of other players: nine portraits on rounded squares of 100.</summary>
public static class Avatars
{
    /// <summary>
    /// The outline width shared by the large shapes; small details pass a thinner one or none.
    /// </summary>
    private const float Edge = 2.2f;

    private static readonly Color Tan = 0xD99A66;
    private static readonly Color Brown = 0x99603D;
    private static readonly Brush Gilt = new(0xFFE975, 0xFFAE1A);
    private static readonly Brush Metal = new(0xF0F5FF, 0x9AA8C8);

    public static readonly Sprite[] All =
    [
        Avatar("King", Palette.Blue, Palette.Red, King),
        Avatar("Archer", Palette.Gold, 0x2E9E55, Archer),
        Avatar("Raider", Palette.Cyan, 0x7A4A2B, Raider),
        Avatar("Pirate", 0x25CFA8, Palette.Night, Pirate),
        Avatar("Wizard", Palette.Pink, 0x6A45D8, Wizard),
        Avatar("Knight", Palette.Orange, Palette.Blue, Knight),
        Avatar("Queen", Palette.Purple, 0x14C2C4, Queen),
        Avatar("Fox", Palette.Green, Palette.Blue, Fox),
        Avatar("Robot", Palette.Red, Palette.Iron, Robot),
    ];

    /// <summary>
    /// Wraps a character's method in the common frame. What `draw` paints comes last, over the star
    /// and the shoulders.
    /// </summary>
    private static Sprite Avatar(string name, Color backdrop, Color coat, Action<SKCanvas> draw) =>
        Sprite.Drawn($"Avatar {name}", 100, 100, c =>
    {
        // Painted before the clip is set, so the clip cannot cut off the outer half of its
        // outline.
        c.Box(4, 4, 92, 92, 18, Brush.Lit(backdrop), 3.5f);
        using var frame = new SKRoundRect(SKRect.Create(4, 4, 92, 92), 18);
        // Holds for everything drawn after it, so hats, plumes and shoulders end at the rounded
        // frame. It has the same rectangle and radius as the box above; change them together.
        c.ClipRoundRect(frame, antialias: true);
        c.Shape(50, 52, Outlines.Star(12, 70, 30), Color.White.Faded(0.2f));
        // The shoulders: centred at y = 102 with a half height of 24, they show from y = 78 down
        // to the frame.
        c.Oval(50, 102, 34, 24, Brush.Lit(coat), Edge);
        draw(c);
    });

    private static void King(SKCanvas c)
    {
        Head(c, Palette.Skin);
        c.Shape("M26 58Q34 68 50 64Q66 68 74 58Q78 90 50 92Q22 90 26 58Z", new Brush(Color.White, 0xD5DDF0), Edge);
        c.Shape("M43 73Q50 83 57 73Z", 0xB8324A);
        Both(c, () => c.Shape("M50 65Q40 62 33 71Q44 76 50 69Z", Color.White, 1.4f));
        // Covers the smaller nose that `Head` drew at the same place.
        c.Oval(50, 62, 5, 4, 0xFF9C8A);
        c.Shape("M27 41L22 16L38 27L50 10L62 27L78 16L73 41Q50 36 27 41Z", Gilt, Edge);
        c.Disc(50, 30, 4, Palette.Red, 1.2f);
    }

    private static void Archer(SKCanvas c)
    {
        // Hair and braid come before the head, so the face overlaps them and they show only around
        // it.
        c.Oval(50, 57, 29, 27, 0xD9542B, Edge);
        c.Line("M73 70L76 79L73 90", 0xD9542B, 9, Edge);
        Head(c, Palette.Skin);
        Smile(c);
        c.Shape("M25 54Q26 32 50 32Q76 32 75 54Q64 48 58 40Q44 50 25 54Z", 0xEE6A35);
        // The feather precedes the cap, whose crown hides its root.
        c.Shape("M62 30Q68 10 86 9Q84 26 66 34Z", Brush.Lit(Palette.Red), Edge);
        c.Shape("M16 43Q34 30 46 13Q68 18 80 40Q50 34 16 43Z", Brush.Lit(0x2E9E55), Edge);
    }

    private static void Raider(SKCanvas c)
    {
        // The horns come first, so that the helmet covers their roots.
        Both(c, () => c.Shape("M30 40Q8 36 14 11Q20 26 36 27Z", Palette.Cream, Edge));
        Head(c, Palette.Skin);
        c.Shape("M25 58Q36 68 50 63Q64 68 75 58Q77 80 64 84L60 94L50 88L40 94L36 84Q23 80 25 58Z", Brush.Lit(0xF07A1E), Edge);
        c.Box(41, 69, 18, 7, 3.5f, Color.White, 1.6f);
        c.Shape("M25 44Q26 18 50 18Q74 18 75 44Z", Metal, Edge);
        c.Box(23, 39, 54, 7, 3, Gilt, Edge);
        c.Box(47, 40, 6, 19, 3, Gilt, 1.5f);
    }

    private static void Pirate(SKCanvas c)
    {
        Head(c, Tan);
        c.Shape("M39 67Q52 71 63 65Q60 78 50 77Q42 76 39 67Z", Color.White, 1.6f);
        c.Box(53, 69, 5, 6, 1, Palette.Gold);
        c.Line("M36 41L74 60", Palette.Ink, 2.4f);
        // Lies on the eye that `Head` drew at (60, 55) and is larger than it, 7.5 by 7 against 3.8
        // by 4.8, so the eye vanishes. The hat, drawn later, hides the upper end of the strap.
        c.Oval(60, 55, 7.5f, 7, Palette.Ink);
        c.Line("M23 63A4.5 4.5 0 1 0 26 64", Palette.Gold, 2.4f);
        c.Shape("M11 36Q24 34 30 20Q50 6 70 20Q76 34 89 36Q80 48 50 41Q20 48 11 36Z", Brush.Lit(0x3A3560), Edge);
        c.Line("M16 38Q26 44 50 38Q74 44 84 38", Palette.Gold, 2.4f);
        c.Shape(50, 26, Outlines.Star(5, 8, 3.6f), Color.White);
    }

    private static void Wizard(SKCanvas c)
    {
        Head(c, Brown);
        c.Shape("M27 62Q38 69 50 64Q62 69 73 62Q70 84 50 99Q30 84 27 62Z", new Brush(Color.White, 0xC9D2EE), Edge);
        c.Line("M44 72Q50 77 56 72", Palette.Ink, 2.2f);
        // An arc whose ends coincide draws nothing, so this one stops 0.1 short of its start to
        // give a nearly full circle around the eye at (40, 55). The short stroke from x = 48 to 50
        // is half the bridge; its mirror image completes it.
        Both(c, () => c.Line("M32 55A8 8 0 1 0 32 54.9M48 54H50", Palette.Gold, 1.8f));
        c.Oval(50, 40, 38, 6.5f, 0x5535B8, Edge);
        c.Shape("M30 38Q38 14 54 8Q68 6 78 18Q66 16 63 20L70 38Q50 43 30 38Z", Brush.Lit(0x6A45D8), Edge);
        c.Shape(50, 27, Outlines.Star(5, 8, 3.6f), Gilt);
    }

    private static void Knight(SKCanvas c)
    {
        c.Shape("M45 28Q38 6 62 8Q80 10 82 30Q68 18 56 28Z", Brush.Lit(Palette.Red), Edge);
        // The helmet stands in for a head, so `Head` is not called; the eyes are two cyan strokes
        // on the dark visor.
        c.Shape("M24 52Q24 23 50 23Q76 23 76 52V76Q50 90 24 76Z", Metal, Edge);
        c.Box(29, 45, 42, 17, 8, Palette.Ink);
        Both(c, () =>
        {
            c.Line("M36 56Q40 49 44 56", Palette.Cyan, 3);
            c.Line("M34 68V74M41 69V77", Palette.Iron, 2.6f);
        });
        // Broken between y = 42 and 65 to leave the visor, from 45 to 62, uncovered.
        c.Line("M50 25V42M50 65V81", Palette.Gold, 4.5f);
    }

    private static void Queen(SKCanvas c)
    {
        // The hair is a cog wider than the head, so its teeth show as curls around the face.
        c.Shape(50, 50, Outlines.Cog(11, 35, 32), 0x3A2440, Edge);
        Head(c, Brown);
        c.Shape("M42 68Q50 70 58 68Q56 77 50 77Q44 77 42 68Z", Color.White, 1.4f);
        c.Shape("M25 52Q24 29 50 29Q76 29 75 52Q60 46 50 37Q40 46 25 52Z", 0x3A2440);
        Both(c, () =>
        {
            c.Line("M35 52L32 49", Palette.Ink, 2);
            c.Disc(24, 69, 4, Gilt, 1.4f);
        });
        c.Shape("M33 33L31 18L42 25L50 11L58 25L69 18L67 33Q50 27 33 33Z", Gilt, Edge);
        c.Disc(50, 24, 3.2f, Palette.Cyan, 1);
    }

    private static void Fox(SKCanvas c)
    {
        Both(c, () =>
        {
            c.Shape("M24 46Q16 24 22 12Q38 18 46 32Z", 0xF07A1E, Edge);
            c.Shape("M28 38Q24 28 26 21Q34 25 38 32Z", 0x5A2E2E);
        });
        c.Shape("M14 62Q22 28 50 28Q78 28 86 62Q70 82 50 84Q30 82 14 62Z", Brush.Lit(0xFF8624), Edge);
        c.Shape("M15 62Q36 54 50 69Q64 54 85 62Q70 81 50 83Q30 81 15 62Z", Palette.Cream);
        // The fox has no `Head`, so it asks for the eyes itself, after the fur that would
        // otherwise hide them.
        Eyes(c);
        c.Oval(50, 67, 5, 3.6f, Palette.Ink);
        c.Line("M42 73Q46 78 50 72Q54 78 58 73", Palette.Ink, 2);
    }

    private static void Robot(SKCanvas c)
    {
        c.Line("M50 30V18", Palette.Steel, 3, Edge);
        c.Disc(50, 16, 5.5f, Gilt, Edge);
        // One bar from x = 16 to 84; the head, from 23 to 77, covers its middle and leaves an ear
        // on either side.
        c.Box(16, 46, 68, 18, 5, Gilt, Edge);
        c.Box(23, 29, 54, 51, 13, Metal, Edge);
        c.Box(29, 38, 42, 34, 9, Palette.Night);
        Both(c, () => c.Box(36, 45, 8, 12, 4, 0x7DFFE0));
        c.Line("M42 63Q50 69 58 63", 0x7DFFE0, 2.8f);
    }

    private static void Head(SKCanvas c, Color skin)
    {
        // The ears are centred on the edge of the face, which then covers their inner halves.
        Both(c, () => c.Disc(25, 58, 5, skin, Edge));
        c.Oval(50, 56, 25, 25, new Brush(skin.Lighter(0.15f), skin), Edge);
        Both(c, () => c.Oval(33, 64, 4.5f, 3, Palette.Red.Faded(0.3f)));
        c.Oval(50, 62, 3, 2.2f, skin.Darker(0.16f));
        Eyes(c);
    }

    private static void Eyes(SKCanvas c)
    {
        // Not drawn with `Both`, since mirroring would flip the glints too. Here both sit on the
        // left of their pupils, at x = 38.8 and 58.8, as if lit from one side.
        foreach (var x in (float[])[40, 60])
        {
            c.Oval(x, 55, 3.8f, 4.8f, Palette.Ink);
            c.Disc(x - 1.2f, 53.2f, 1.5f, Color.White);
        }
    }

    private static void Smile(SKCanvas c) => c.Line("M42 69Q51 77 59 68", Palette.Ink, 2.4f);

    /// <summary>Draws something on the left and again, mirrored, on the right.</summary>
    private static void Both(SKCanvas c, Action draw)
    {
        // Each pass ends by mirroring the canvas, so x becomes 100 - x: an ear at 25 is drawn
        // again at 75. The second flip cancels the first and leaves the canvas as it was found,
        // without a save and restore. That holds only if `draw` leaves the transform alone.
        for (var side = 0; side < 2; side++)
        {
            draw();
            c.Scale(-1, 1, 50, 50);
        }
    }
}
