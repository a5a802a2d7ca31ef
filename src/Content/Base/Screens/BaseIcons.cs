/*
 * Holds vector pictures as shared sprites, each made by a drawing callback that is handed to
 * Icons.Icon. The coordinates fit a square of about 100 units with its middle at 50, 50. Inside a
 * callback the order counts: later shapes lie over earlier ones, and a rotation turns what is
 * drawn after it.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The pictures that only the base's screens use.</summary>
internal static class BaseIcons
{
    public static readonly Sprite Hammer = Icons.Icon(c =>
    {
        // The turn comes first, so the handle, head and gleam can be laid out upright and still
        // tilt together.
        c.RotateDegrees(40, 50, 50);
        c.Box(43, 28, 14, 72, 6, Brush.Lit(Palette.Wood), 4);
        c.Box(20, 6, 60, 32, 8, Brush.Lit(Palette.Steel), 4);
        c.Box(27, 11, 46, 7, 3, Color.White.Faded(0.7f));
    });

    public static readonly Sprite Scroll = Icons.Icon(c =>
    {
        c.Box(20, 14, 60, 72, 4, Brush.Lit(Palette.Cream), 4);
        c.Box(12, 8, 76, 14, 7, Brush.Lit(Palette.Gold), 4);
        c.Box(12, 78, 76, 14, 7, Brush.Lit(Palette.Gold), 4);
        c.Line("M32 37H68M32 50H68M32 63H54", Palette.Wood, 5);
    });

    public static readonly Sprite Quill = Icons.Icon(c =>
    {
        c.Line("M40 62L16 88", Color.White, 6, outline: 4);
        c.Shape("M32 68Q26 18 88 10Q84 66 32 68Z", Brush.Lit(Palette.Cyan), 4);
    });

    public static readonly Sprite Bolt = Icons.Icon(c => c.Shape("M60 6L20 56H45L38 94L80 40H54Z", Brush.Lit(Palette.Gold), 4));

    public static readonly Sprite Troops = Icons.Icon(c =>
    {
        // The steel figure comes first so that the white one stands in front of it. Each body
        // starts 27 left of and 54 below its head: for 38, 36 that is 11, 90, and the arch ends at
        // 65, 90.
        foreach (var (x, y, color) in (ReadOnlySpan<(float, float, Color)>)[(66, 28, Palette.Steel), (38, 36, Color.White)])
        {
            c.Shape($"M{x - 27} {y + 54}q0 -36 27 -36t27 36Z", color, 4);
            c.Disc(x, y, 17, color, 4);
        }
    });

    public static readonly Sprite Loading = Icons.Icon(c =>
    {
        for (var dot = 0; dot < 8; dot++)
        {
            // The turns add up, so a dot drawn at one fixed spot lands 45 degrees further on in
            // each pass, and eight passes close the ring. The radius grows from 4 to 9.6 and the
            // opacity from 0.3 to 1.
            c.RotateDegrees(45, 50, 50);
            c.Disc(50, 14, 4 + dot * 0.8f, Color.White.Faded(0.3f + dot * 0.1f));
        }
    });

    /// <summary>The star of levels 6 to 10.</summary>
    public static readonly Sprite GrandStar = Icons.Icon(c =>
    {
        c.Shape(50, 54, Outlines.Star(5, 46, 24), new Brush(Palette.Pink.Lighter(0.3f), Palette.Purple), 4);
        c.Shape(50, 54, Outlines.Star(5, 20, 10), Color.White);
    });
}
