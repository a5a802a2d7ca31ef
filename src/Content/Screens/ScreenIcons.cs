/*
 * Draws the icons for the menu, settings and result panels as static sprites. Most go through
 * Icon, whose drawings use coordinates from 0 to 100 with y pointing down; Rail has its own size
 * of 560 by 80. Within a drawing, later calls paint over earlier ones, so the order of the lines
 * is part of the picture.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;
using static MusterRoad.Content.Kit.Icons;

namespace MusterRoad.Content.Screens;

/// <summary>The pictures that only the menu, the settings and the result panels use.</summary>
internal static class ScreenIcons
{
    /// <summary>
    /// Static fields are set in the order they are written, so the brush has to stand above the
    /// pictures that use it.
    /// </summary>
    private static readonly Brush Gilt = new(0xFFEE8A, 0xFFA714);

    public static readonly Sprite Coins = Icon(c =>
    {
        // The pile is drawn from the bottom up in steps of 15. A coin's side reaches 17 below its
        // face, so each new one overlaps the face beneath it and leaves no gap.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(36, 72), (38, 57), (35, 42), (38, 27)])
        {
            c.Box(x - 28, y - 9, 56, 26, 13, 0xE88A0C, 4);
            c.Oval(x, y, 28, 10, Gilt);
        }
        // Moves the origin so that the large coin of 60 fills the lower right, from (40, 36) to
        // (100, 96), in front of the pile.
        c.Translate(40, 36);
        Coin.Draw(c, new(60));
    });

    public static readonly Sprite Speaker = Icon(c =>
    {
        c.Shape("M10 37H28L50 17V83L28 63H10Z", Color.White, Edge);
        c.Line("M64 38Q72 50 64 62M78 24Q97 50 78 76", Palette.Cyan, 7, 4);
    });

    public static readonly Sprite Buzzer = Icon(c =>
    {
        c.Box(31, 10, 38, 80, 9, Color.White, Edge);
        c.Box(37, 20, 26, 52, 3, Brush.Lit(Palette.Blue));
        c.Line("M17 30L9 43L17 56L9 69M83 30L91 43L83 56L91 69", Palette.Cyan, 5, 4);
    });

    public static readonly Sprite NoSignal = Icon(c =>
    {
        c.Line("M10 38Q50 2 90 38M24 55Q50 31 76 55", Color.White, 10, 4);
        c.Disc(50, 74, 10, Color.White, 4);
        c.Line("M20 14L82 86", Palette.Red, 9, 4);
    });

    public static readonly Sprite Retry = Icon(c =>
    {
        c.Line("M78 64A31 31 0 1 1 68 27", Color.White, 14, Edge);
        c.Shape("M86 10L88 45L53 42Z", Color.White, Edge);
        // Has no outline and runs over the arrowhead's base, which hides the edge between ring and
        // head.
        c.Line("M58 22L70 29", Color.White, 14);
    });

    public static readonly Sprite Trophy = Icon(c =>
    {
        c.Line("M28 20H11Q9 46 34 49M72 20H89Q91 46 66 49", 0xFFB81F, 6, 2.2f);
        c.Shape("M44 56H56Q55 72 65 79H35Q45 72 44 56Z", new Brush(0xE88A0C, 0xFFC928), 2.2f);
        c.Shape("M25 12H75Q77 58 50 62Q23 58 25 12Z", Gilt, 2.2f);
        // Follows the same right-hand curve as the cup above, so a new cup outline has to be
        // repeated here.
        c.Shape("M66 14H75Q77 58 50 62Q68 50 66 14Z", Palette.Orange.Faded(0.6f));
        c.Box(21, 7, 58, 9, 4.5f, Brush.Lit(Palette.Gold), 2.2f);
        c.Box(27, 78, 46, 16, 4, Brush.Lit(Palette.Blue), 2.2f);
        c.Box(38, 83, 24, 6, 2, Gilt);
        c.Shape(50, 36, Outlines.Star(5, 14, 7), new Brush(Color.White, 0xFFF3B0), 1.4f);
        c.Line("M31 22Q31 37 35 45", Color.White.Faded(0.8f), 2.6f);
    });

    /// <summary>
    /// Both halves and their fields repeat the same zigzag crack, and a change to it belongs in all
    /// four paths.
    /// </summary>
    public static readonly Sprite BrokenShield = Icon(c =>
    {
        const string LeftHalf = "M50 8Q32 19 13 19Q11 73 50 93L44 74L55 59L43 43L55 27Z";
        const string LeftField = "M52 19Q37 27 22 28Q23 66 46 81L44 74L55 59L43 43L55 27Z";
        const string RightHalf = "M50 8Q68 19 87 19Q89 73 50 93L44 74L55 59L43 43L55 27Z";
        const string RightField = "M52 19Q63 27 78 28Q77 66 46 81L44 74L55 59L43 43L55 27Z";
        c.Scale(0.88f, 0.88f, 50, 50);
        c.RotateDegrees(-9, 50, 100);
        c.Shape(LeftHalf, Brush.Lit(Palette.Steel), 2.5f);
        c.Shape(LeftField, Brush.Lit(Palette.Blue));
        // Turns add up on the canvas: -9 from before plus 19 leaves the right half at +10. Both
        // turn around (50, 100), below the tip, so the halves gape at the top and stay close at
        // the foot.
        c.RotateDegrees(19, 50, 100);
        c.Translate(2, 1);
        c.Shape(RightHalf, Brush.Lit(Palette.Steel.Darker(0.12f)), 2.5f);
        c.Shape(RightField, Brush.Lit(Palette.Blue.Darker(0.15f)));
    });

    /// <summary>A round mark with a green arrow: an upgrade is within reach.</summary>
    public static readonly Sprite UpgradeMark = Icon(c =>
    {
        c.Disc(50, 50, 43, Brush.Lit(Palette.Green), 6);
        c.Shape("M50 18L77 50H61V78H39V50H23Z", Color.White);
    });

    /// <summary>The rail along which the hint's hand slides.</summary>
    public static readonly Sprite Rail = Sprite.Drawn("Rail", 560, 80, c => c.Shape(
        "M8 40L58 8V28H502V8L552 40L502 72V52H58V72Z", new Brush(Color.White, 0xCFE0FF), outline: 6));

    public static readonly Sprite Ring = Icon(c => c.Line("M50 8A42 42 0 1 0 50 92A42 42 0 1 0 50 8", Color.White, 9));
}
