using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace MusterRoad.Content.Kit;

/// <summary>The backgrounds of the interface. Each takes the size of its widget.</summary>
public static class Plates
{
    /// <summary>The height of a button's lower edge; its face is centred half of this above the widget's centre.</summary>
    public const float Depth = 16;

    private const float Rim = 7;

    private static readonly ConcurrentDictionary<(string, Color), Sprite> Made = new();

    /// <summary>A thick, glossy key.</summary>
    public static Sprite Button(Color color) => Plate(color, (c, w, h) =>
    {
        var radius = MathF.Min(42, MathF.Min(w, h) * 0.28f);
        c.Box(Rim, Rim, w - 2 * Rim, h - 2 * Rim, radius, Shade(color), Rim);
        c.Box(Rim, Rim, w - 2 * Rim, h - 2 * Rim - Depth, radius, Brush.Lit(color));
        var gloss = MathF.Min(46, h * 0.26f);
        c.Box(Rim + 12, Rim + 8, w - 2 * Rim - 24, gloss, radius - 10,
            new Brush(Color.White.Faded(0.4f), Color.White.Faded(0.05f)));
    });

    /// <summary>The sheet of a dialog, framed in a colour.</summary>
    public static Sprite Panel(Color frame) => Plate(frame, (c, w, h) =>
    {
        c.Box(Rim, Rim, w - 2 * Rim, h - 2 * Rim, 64, Shade(frame), Rim);
        c.Box(Rim, Rim, w - 2 * Rim, h - 2 * Rim - Depth, 64, Brush.Lit(frame));
        c.Box(
            30, 30, w - 60, h - 60 - Depth, 44, new Brush(Palette.Night.Darker(0.1f), Color.Lerp(Palette.Night, frame, 0.3f)), 4);
    });

    /// <summary>A flat, outlined card for an item in a list or a grid.</summary>
    public static Sprite Tile(Color color) => Plate(color, (c, w, h) =>
    {
        c.Box(5, 5, w - 10, h - 10, 30, new Brush(color.Lighter(0.45f), Shade(color)), 5);
        c.Box(11, 11, w - 22, h - 24, 25, Brush.Lit(color));
    });

    /// <summary>A plain rounded patch: the bed of a price, a row or a counter.</summary>
    public static Sprite Patch(Color color) =>
        Plate(color, (c, w, h) => c.Box(0, 0, w, h, MathF.Min(40, MathF.Min(w, h) / 2), color));

    /// <summary>A rounded line round a chosen thing.</summary>
    public static Sprite Frame(Color color) => Plate(color, (c, w, h) => c.Line(
        $"M44 12H{w - 44}Q{w - 12} 12 {w - 12} 44V{h - 44}Q{w - 12} {h - 12} {w - 44} {h - 12}H44Q12 {h - 12} 12 {h - 44}V44Q12 12 44 12Z",
        color, 12, outline: 5));

    /// <summary>What runs in a bar.</summary>
    public static Sprite Fluid(Color color) => Plate(color, (c, w, h) =>
    {
        c.Box(0, 0, w, h, h / 2, Brush.Lit(color));
        c.Box(h * 0.3f, h * 0.14f, w - h * 0.6f, h * 0.24f, h * 0.12f, Color.White.Faded(0.45f));
    });

    /// <summary>
    /// A banner with swallow tails, for a title. Its face is centred a tenth of its height above the widget's centre.
    /// </summary>
    public static Sprite Ribbon(Color color) => Plate(color, (c, w, h) =>
    {
        var tail = h * 0.55f;
        foreach (var (tip, inwards) in (ReadOnlySpan<(float, float)>)[(Rim, 1), (w - Rim, -1)])
        {
            c.Shape($"M{tip} {h * 0.28f}h{inwards * tail * 1.5f}V{h - Rim}H{tip}L{tip + inwards * tail * 0.45f} {h * 0.62f}Z",
                Shade(color), Rim);
            c.Shape($"M{tip + inwards * tail} {h * 0.78f}h{inwards * tail * 0.5f}V{h - Rim}Z", color.Darker(0.55f));
        }
        c.Box(tail, Rim, w - 2 * tail, h * 0.8f - 2 * Rim, 18, Brush.Lit(color), Rim);
        c.Box(tail + 14, Rim + 9, w - 2 * tail - 28, h * 0.16f, 10, Color.White.Faded(0.25f));
    });

    /// <summary>A backdrop that runs from a colour at the bottom to a deeper one at the top.</summary>
    public static Sprite Backdrop(Color color) => Plate(color, (c, w, h) =>
        c.Box(-2, -2, w + 4, h + 4, 0, new Brush(Color.Lerp(color, Palette.Ink, 0.6f), color)));

    /// <summary>Darker, and richer rather than muddier.</summary>
    private static Color Shade(Color color) => Color.Lerp(color * Color.Lerp(color, Color.White, 0.45f), Palette.Ink, 0.24f);

    private static Sprite Plate(Color color, Action<SKCanvas, float, float> draw, [CallerMemberName] string name = "") =>
        Made.GetOrAdd((name, color), _ => Sprite.Stretchy(name, (canvas, size) => draw(canvas, size.X, size.Y)));
}
