/*
 * Adds drawing methods to SKCanvas, on which the icons are built. Every closed shape, letters
 * included, becomes a path that ends in Fill, and every line ends in Stroke; only Glow paints by
 * itself. Ink is laid first and the colour over it, so just the outer part of the ink shows.
 */
using SkiaSharp;

namespace MusterRoad.Content.Kit;

/// <summary>Terse strokes for sprites. Y runs down; an outline is drawn in ink, outside the shape.</summary>
public static class Drawing
{
    extension(SKCanvas canvas)
    {
        /// <summary>A shape given as SVG path data.</summary>
        public void Shape(string path, Brush fill, float outline = 0) =>
            canvas.Fill(SKPath.ParseSvgPathData(path), fill, outline);

        /// <summary>One of the <see cref="Outlines"/>, centred on a point.</summary>
        public void Shape(float x, float y, (float X, float Y)[] points, Brush fill, float outline = 0) =>
            canvas.Fill(Path(path => path.AddPoly([.. points.Select(point => new SKPoint(x + point.X, y - point.Y))], true)),
                fill, outline);

        // The point is the centre, whereas Box takes its top left corner.
        public void Disc(float x, float y, float radius, Brush fill, float outline = 0) =>
            canvas.Oval(x, y, radius, radius, fill, outline);

        public void Oval(float x, float y, float radiusX, float radiusY, Brush fill, float outline = 0) =>
            canvas.Fill(Path(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY))), fill, outline);

        public void Box(float x, float y, float width, float height, float radius, Brush fill, float outline = 0) =>
            canvas.Fill(Path(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius)), fill, outline);

        /// <summary>A line with round ends along SVG path data.</summary>
        public void Line(string path, Color color, float width, float outline = 0)
        {
            // Stroke leaves the path open for further use, so it is disposed of here.
            using var line = SKPath.ParseSvgPathData(path);
            // The ink is wider by the outline on both sides: a line of 19 with an outline of 5
            // gets 29 of ink.
            if (outline > 0)
                canvas.Stroke(line, Palette.Ink, width + 2 * outline);
            canvas.Stroke(line, color, width);
        }

        /// <summary>A soft round light that fades to nothing at its rim.</summary>
        public void Glow(float x, float y, float radius, Color color)
        {
            // The rim has the same colour at no opacity, so the light thins out without changing
            // hue.
            using var shader =
                SKShader.CreateRadialGradient(new(x, y), radius, [color, (SKColor)color.Faded(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Letters that belong to a picture and are never translated, centred on a point.</summary>
        public void Letters(string text, float x, float y, float size, Brush fill, float outline = 0)
        {
            // Text is placed by its left end and baseline, hence the shift by half the measured
            // width and down by 0.357 of the size, which is 25 for letters of 70.
            using var font = Typeset.Font(size);
            canvas.Fill(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.357f)), fill, outline);
        }

        // Takes over the path and disposes of it, so callers must pass one that they don't use
        // again.
        private void Fill(SKPath path, Brush fill, float outline)
        {
            using (path)
            {
                // The stroke straddles the edge, so it is twice the outline wide and the fill
                // hides its inner half. A see-through fill would let that half show.
                if (outline > 0)
                    canvas.Stroke(path, Palette.Ink, 2 * outline);
                // These bounds take in the control points of curves, so the gradient can begin
                // outside the visible shape.
                var bounds = path.Bounds;
                using var shader = SKShader.CreateLinearGradient(
                    new(0, bounds.Top), new(0, bounds.Bottom), [fill.Top, (SKColor)fill.Bottom], SKShaderTileMode.Clamp);
                using var paint = new SKPaint { IsAntialias = true, Shader = shader };
                canvas.DrawPath(path, paint);
            }
        }

        private void Stroke(SKPath path, Color color, float width)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = color, StrokeWidth = width };
            (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Detach hands the finished path to the caller, who must dispose of it; only the builder is
    /// disposed of here.
    /// </summary>
    private static SKPath Path(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
