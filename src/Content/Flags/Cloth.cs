using SkiaSharp;

namespace MusterRoad.Content.Flags;

/// <summary>The shapes that flags are made of, on a cloth whose origin is its top left corner. Colours are 0xRRGGBB.</summary>
internal sealed class Cloth(SKCanvas canvas)
{
    public const int Width = 300;
    public const int Height = 200;

    /// <summary>Equal horizontal stripes; a colour named twice makes a wider one.</summary>
    /// <remarks>Each is painted to the far edge and partly covered by the next, so that no gap shows between two.</remarks>
    public Cloth Rows(params uint[] colours) => Each(colours.Length, i =>
    {
        float top = (float)Height * i / colours.Length;
        Box(colours[i], 0, top, Width, Height - top);
    });

    public Cloth Columns(params uint[] colours) => Each(colours.Length, i =>
    {
        float left = (float)Width * i / colours.Length;
        Box(colours[i], left, 0, Width - left, Height);
    });

    public Cloth Stripes(int count, uint first, uint second) =>
        Rows([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

    public Cloth Box(uint colour, float x, float y, float width, float height) =>
        Draw(colour, 0, paint => canvas.DrawRect(x, y, width, height, paint));

    public Cloth Disc(uint colour, float x, float y, float radius) =>
        Draw(colour, 0, paint => canvas.DrawCircle(x, y, radius, paint));

    /// <summary>Fills an outline given as SVG path data.</summary>
    public Cloth Shape(uint colour, string outline) => Line(colour, 0, outline);

    /// <summary>Strokes a line given as SVG path data.</summary>
    public Cloth Line(uint colour, float width, string line)
    {
        using SKPath path = SKPath.ParseSvgPathData(line);
        return Draw(colour, width, paint => canvas.DrawPath(path, paint));
    }

    /// <summary>A star with one point straight up, before it is turned clockwise by <paramref name="degrees"/>.</summary>
    public Cloth Star(uint colour, float x, float y, float radius, float degrees = 0, int points = 5, float waist = 0.382f)
    {
        IEnumerable<string> corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            float reach = i % 2 == 0 ? radius : radius * waist;
            return FormattableString.Invariant($"{reach * sin:F2} {-reach * cos:F2}");
        });
        return At(x, y, degrees, () => Shape(colour, $"M{string.Join('L', corners)}Z"));
    }

    /// <summary>Draws with the origin moved to a point and turned clockwise.</summary>
    public Cloth At(float x, float y, float degrees, Action draw) =>
        Transformed(SKMatrix.CreateTranslation(x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)), draw);

    /// <summary>Draws one half of an emblem around the origin, and then its mirror image.</summary>
    public Cloth Mirrored(Action half)
    {
        half();
        return Transformed(SKMatrix.CreateScale(-1, 1), half);
    }

    public Cloth Each(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            draw(i);
        }

        return this;
    }

    private Cloth Transformed(SKMatrix matrix, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(matrix);
        draw();
        return this;
    }

    private Cloth Draw(uint colour, float strokeWidth, Action<SKPaint> draw)
    {
        using var paint = new SKPaint
        {
            Color = new SKColor(colour).WithAlpha(255),
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
        };
        draw(paint);
        return this;
    }
}
