/*
 * Breaks a text into lines and shrinks the font until they fit a box. The constructor does the
 * whole layout, measuring through Break and Ems, and Draw paints from the settled lines and size.
 * Label keeps a typeset while its order stays equal and builds another when it differs.
 */
using SkiaSharp;

namespace MusterRoad.Engine.Interface;

/// <summary>A text broken into lines and sized to fit a box, with the sprite that shows it.</summary>
public sealed class Typeset
{
    // All in ems.
    private const float LineHeight = 1.18f;
    private const float CapHeight = 0.714f;
    private const float OutlineWidth = 0.1f;
    private const float ShadowDrop = 0.06f;
    private const float AccentRoom = 0.25f;

    private const float MeasuringSize = 100;
    private const float SmallestSize = 8;

    private static readonly Lazy<SKTypeface> Face =
        new(() => SKTypeface.FromStream(typeof(Typeset).Assembly.GetManifestResourceStream("Font.ttf")));

    private readonly List<string> lines;

    internal Typeset(Order order)
    {
        For = order;
        using var font = Font(MeasuringSize);
        // Each failed try takes off 5 percent, 48 then 45.6, and breaks anew, since a smaller size
        // fits more ems. At 8 or less it stops, even if the text overflows.
        for (FontSize = order.FontSize; ; FontSize *= 0.95f)
        {
            lines = Break(font, order.Box.X / FontSize);
            Size = new Vector2(lines.Max(line => Ems(font, line)), lines.Count * LineHeight) * FontSize;
            if (Vector2.LessThanOrEqualAll(Size, order.Box) || FontSize <= SmallestSize)
                break;
        }
        Sprite = Sprite.Keyed(order.Text, order, Draw);
    }

    internal Order For { get; }

    internal float FontSize { get; }

    internal Vector2 Size { get; }

    /// <summary>With room for stacked accents and the shadow.</summary>
    internal Vector2 PictureSize => Size + new Vector2(AccentRoom / 2, AccentRoom) * 2 * FontSize;

    internal Sprite Sprite { get; }

    /// <summary>The game's font, for sprites with lettering of their own.</summary>
    public static SKFont Font(float size) =>
        new(Face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// The outline counts on both sides, 0.2 em, even when it is clear.
    /// </summary>
    private static float Ems(SKFont font, string line) => font.MeasureText(line) / font.Size + 2 * OutlineWidth;

    private List<string> Break(SKFont font, float widthInEms)
    {
        List<string> broken = [];
        foreach (var paragraph in For.Text.Split('\n'))
        {
            var words = For.Wraps ? paragraph.Split(' ') : [paragraph];
            // Split yields at least one item, so an empty paragraph keeps its line. A word wider
            // than the box stays whole.
            broken.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                if (Ems(font, $"{broken[^1]} {word}") <= widthInEms)
                    broken[^1] += $" {word}";
                else
                    broken.Add(word);
            }
        }
        return broken;
    }

    private void Draw(SKCanvas canvas, Vector2 size)
    {
        using var font = Font(FontSize);
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth * FontSize };
        // Shadow, outline and letters cover each other in that order; a clear outline drops the
        // shadow too.
        if (For.Outline.A > 0)
        {
            (paint.Color, paint.Style) = (For.Outline, SKPaintStyle.StrokeAndFill);
            DrawLines(ShadowDrop * FontSize);
            DrawLines(0);
        }
        (paint.Color, paint.Style) = (For.Color, SKPaintStyle.Fill);
        DrawLines(0);

        void DrawLines(float drop)
        {
            for (var i = 0; i < lines.Count; i++)
            {
                var width = font.MeasureText(lines[i]);
                // An Alignment of 0 centres the line; 1 or -1 shifts it by half the slack, until
                // its outline meets the side of Size.
                var x = (size.X - width + (int)For.Alignment * (Size.X - width - 2 * OutlineWidth * FontSize)) / 2;
                // Centres the capitals and the shadow together. With two lines, the baselines lie
                // 0.59 em either side of a point 0.327 em below the middle.
                var y = size.Y / 2 + ((i - (lines.Count - 1) / 2f) * LineHeight + (CapHeight - ShadowDrop) / 2) * FontSize;
                using var letters = font.GetTextPath(lines[i], new SKPoint(x, y + drop));
                canvas.DrawPath(letters, paint);
            }
        }
    }

    internal readonly record struct Order(
        string Text, float FontSize, Vector2 Box, bool Wraps, Alignment Alignment, Color Color, Color Outline);
}
