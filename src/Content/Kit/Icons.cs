/*
 * Defines the shared icons as static sprites, each with a callback that paints from back to front
 * on a canvas of 100 by 100. Icon takes the sprite's name from the field being set, so renaming a
 * field renames its sprite. DrawKey, DrawSword and DrawArrow hold the shapes that several icons
 * use. Some callbacks turn or flip the canvas and leave it so, which affects whatever is drawn
 * after that.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace MusterRoad.Content.Kit;

/// <summary>The small pictures that several screens share, each drawn in a square of 100.</summary>
public static class Icons
{
    /// <summary>The outline of an icon, in its own units.</summary>
    public const float Edge = 5;

    private const string Blade = "M88 12L85 32L47 66L34 53L68 15Z";

    /// <summary>
    /// Static fields are set in the order of the text, so these brushes stand above the icons that
    /// use them.
    /// </summary>
    private static readonly Brush Chalk = new(Color.White, 0xDDE6FA);
    private static readonly Brush Gilt = new(0xFFE975, 0xFFAE1A);

    public static readonly Sprite Coin = Icon(c =>
    {
        c.Disc(50, 50, 43, Gilt, Edge);
        c.Disc(50, 50, 31, new Brush(0xE88A0C, 0xFFC232));
        c.Shape(50, 52, Outlines.Star(5, 23, 11), new Brush(0xFFF9C4, 0xFFDD4D));
        c.Line("M17 40A35 35 0 0 1 38 17", Color.White.Faded(0.8f), 4);
    });

    /// <summary>
    /// The facets reuse the corners of the body, so move them together. What they leave bare, such
    /// as the left side, shows the body's cyan.
    /// </summary>
    public static readonly Sprite Diamond = Icon(c =>
    {
        c.Shape("M27 16H73L93 41L50 91L7 41Z", Palette.Cyan, Edge);
        c.Shape("M27 16H73L66 41H34Z", 0xD2F9FF);
        c.Shape("M34 41H66L50 91Z", 0x8AEEFF);
        c.Shape("M66 41H93L50 91Z", 0x1FAAEB);
        c.Shape(30, 30, Outlines.Star(4, 12, 3), Color.White);
    });

    public static readonly Sprite Key = Icon(c => DrawKey(c, Palette.Gold, Edge));

    /// <summary>
    /// The same drawing as Key in a dull colour, so a key laid over its slot fits exactly.
    /// </summary>
    public static readonly Sprite KeySlot = Icon(c => DrawKey(c, 0x5A6396, Edge));

    public static readonly Sprite Sword = Icon(DrawSword);

    public static readonly Sprite CrossedSwords = Icon(c =>
    {
        DrawSword(c);
        // Flips X about the middle, so the tip at x = 88 lands at 12 for the second sword.
        c.Scale(-1, 1, 50, 50);
        DrawSword(c);
    });

    public static readonly Sprite Shield = Icon(c =>
    {
        c.Shape("M50 8Q68 19 87 19Q89 73 50 93Q11 73 13 19Q32 19 50 8Z", Chalk, Edge);
        c.Shape("M50 20Q63 27 77 28Q76 66 50 82Q24 66 23 28Q37 27 50 20Z", Brush.Lit(Palette.Blue));
        c.Shape(50, 50, Outlines.Star(5, 18, 8), Gilt);
    });

    public static readonly Sprite Heart = Icon(c =>
    {
        // The control points lie outside the square, but the curve itself only reaches about x =
        // 12 and 88, which leaves room for the outline.
        c.Shape("M50 89C-16 46 18 -6 50 27C82 -6 116 46 50 89Z", Brush.Lit(Palette.Red), Edge);
        c.Line("M21 38Q22 26 33 26", Color.White.Faded(0.8f), 5);
    });

    public static readonly Sprite Star = Icon(c =>
    {
        // A star reaches less far down than up: 46 above its centre but 46 * cos 36° = 37 below.
        // Centred at 54 it spans about 8 to 91, with nearly even margins.
        c.Shape(50, 54, Outlines.Star(5, 46, 24), Gilt, Edge);
        c.Shape(50, 54, Outlines.Star(5, 27, 14), Color.White.Faded(0.35f));
    });

    /// <summary>
    /// Has the size and place of Star, so a star won covers its slot.
    /// </summary>
    public static readonly Sprite StarSlot =
        Icon(c => c.Shape(50, 54, Outlines.Star(5, 46, 24), new Brush(0x3B4380, 0x5A6396), Edge));

    public static readonly Sprite Cog = Icon(c =>
    {
        c.Shape(50, 50, Outlines.Cog(8, 44, 32), Chalk, Edge);
        c.Disc(50, 50, 15, Palette.Ink);
    });

    /// <summary>
    /// Both strokes are one path, so all the ink lies beneath all the white. With two calls, the
    /// second stroke's ink would cut across the first.
    /// </summary>
    public static readonly Sprite Close = Icon(c => c.Line("M24 24L76 76M76 24L24 76", Color.White, 19, Edge));

    public static readonly Sprite Tick = Icon(c => c.Line("M19 54L41 75L82 27", Color.White, 19, Edge));

    public static readonly Sprite Plus = Icon(c => c.Line("M50 18V82M18 50H82", Color.White, 20, Edge));

    public static readonly Sprite ArrowRight = Icon(c => DrawArrow(c, 0, Chalk));

    public static readonly Sprite ArrowLeft = Icon(c => DrawArrow(c, 180, Chalk));

    public static readonly Sprite ArrowUp = Icon(c => DrawArrow(c, -90, Palette.Green.Lighter(0.2f)));

    /// <summary>Marks what is had for watching an ad.</summary>
    public static readonly Sprite Video = Icon(c =>
    {
        // The aerial goes first, so that the set covers its foot.
        c.Line("M50 28L35 11M50 28L66 11", Color.White, 4, 4);
        c.Box(8, 27, 84, 63, 15, Chalk, Edge);
        c.Box(16, 35, 68, 47, 9, Brush.Lit(Palette.Purple));
        c.Shape("M41 44L65 58.5L41 73Z", Color.White);
    });

    public static readonly Sprite Lock = Icon(c =>
    {
        // The shackle ends at y = 48, behind the body that starts at 44.
        c.Line("M32 48V33A18 18 0 0 1 68 33V48", Palette.Steel, 10, Edge);
        c.Box(17, 44, 66, 48, 11, Gilt, Edge);
        c.Disc(50, 63, 8, Palette.Ink);
        c.Line("M50 65V78", Palette.Ink, 7);
    });

    public static readonly Sprite Shirt = Icon(c =>
    {
        c.Shape("M34 13Q50 27 66 13L93 31L82 51L72 45V88H28V45L18 51L7 31Z", Chalk, Edge);
        c.Shape(50, 54, Outlines.Star(5, 15, 7), Palette.Purple);
    });

    public static readonly Sprite Castle = Icon(c =>
    {
        c.Shape("M14 12H30V24H42V12H58V24H70V12H86V40L77 47L81 90H19L23 47L14 40Z", Chalk, Edge);
        c.Shape("M38 92V68A12 12 0 0 1 62 68V92Z", Palette.Ink);
        c.Line("M25 44H75", 0xB4C0E0, 4);
    });

    /// <summary>Points up; the fingertip is at (40, 8).</summary>
    public static readonly Sprite Hand = Icon(c =>
    {
        // The fingertip is an arc of radius 8 about (40, 16), which puts its top at (40, 8). Keep
        // that point if the hand is redrawn.
        c.Shape("M32 16A8 8 0 0 1 48 16V39Q57 33 61 43Q70 38 73 48Q85 45 85 58V66Q85 78 76 85H41Q30 76 16 59Q13 47 25 51L32 58Z",
            Chalk, 4);
        c.Line("M48 40V52M61 44V54M73 49V57", Palette.Ink, 3);
        c.Box(38, 83, 41, 12, 4, Brush.Lit(Palette.Blue), 4);
    });

    /// <summary>Says that something is waiting behind a button.</summary>
    public static readonly Sprite Alert = Icon(c =>
    {
        c.Disc(50, 50, 42, Brush.Lit(Palette.Red), 8);
        c.Letters("!", 50, 50, 70, Color.White);
    });

    public static readonly Sprite Sparkle =
        Icon(c => c.Shape("M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z", Color.White));

    public static readonly Sprite Glow = Icon(c => c.Glow(50, 50, 50, Color.White));

    /// <summary>Rays to turn behind a prize.</summary>
    public static readonly Sprite Sunburst = Icon(c =>
    {
        // Twelve turns of 30 degrees bring the canvas back to where it started. The gradient turns
        // with each ray, so every ray is clear at its outer end and white near the middle.
        for (var ray = 0; ray < 12; ray++)
        {
            c.Shape("M50 50L43 1H57Z", new Brush(Color.Clear, Color.White.Faded(0.8f)));
            c.RotateDegrees(30, 50, 50);
        }
        c.Glow(50, 50, 34, Color.White.Faded(0.7f));
    });

    /// <summary>An icon named after the field that holds it.</summary>
    public static Sprite Icon(Action<SKCanvas> draw, [CallerMemberName] string name = "") => Sprite.Drawn(name, 100, 100, draw);

    private static void DrawKey(SKCanvas c, Color color, float edge)
    {
        // The ring stops 0.01 short of its start, because an SVG arc that ends where it began is
        // not drawn at all.
        c.Line("M46 46L84 84M80 80L69 91M67 67L58 76M46 46A18 18 0 1 1 46.01 45.99", color, 11, edge);
        c.Line("M17 29A16 16 0 0 1 29 17", color.Lighter(0.6f), 4);
    }

    private static void DrawSword(SKCanvas c)
    {
        // Grip, blade, guard and pommel follow in this order so that each hides the joint before
        // it.
        c.Line("M38 62L17 83", Palette.Wood, 10, Edge);
        c.Shape(Blade, Color.White, Edge);
        // Shades one half of the blade: (40.5, 59.5) is midway between its base corners (34, 53)
        // and (47, 66).
        c.Shape("M88 12L85 32L47 66L40.5 59.5Z", Palette.Steel);
        c.Line("M25 48L52 75", Palette.Gold, 10, Edge);
        c.Disc(15, 85, 6.5f, Gilt, 4);
    }

    private static void DrawArrow(SKCanvas c, float degrees, Brush fill)
    {
        // The turn also carries the gradient round, so the left arrow has its top colour at the
        // bottom.
        c.RotateDegrees(degrees, 50, 50);
        c.Shape("M12 37H48V15L90 50L48 85V63H12Z", fill, Edge);
    }
}
