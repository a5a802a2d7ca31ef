/*
 * Offers a sprite or plain colour to the painter whole, as a bar or as a clock-like sector, chosen
 * by Fill and FillMode, and nothing at all when Fill is zero or less.
 */
namespace MusterRoad.Engine.Interface;

/// <summary>
/// A sprite, or plain colour without one. A sprite of fixed proportions keeps them and is centred in the widget.
/// </summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown; values beyond 0 and 1 count as those.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; init; }

    public override void Describe(IPainter painter)
    {
        var size = Widget.Size;
        // The smaller ratio fits both sides: a 100 by 50 design in a 300 by 100 widget becomes 200
        // by 100.
        if (Sprite?.Size is { } designed)
            size = designed * MathF.Min(size.X / designed.X, size.Y / designed.Y);

        if (Fill >= 1)
            painter.Paint(Sprite, size, Owner.Matrix, Color);
        else if (Fill > 0 && FillMode == FillMode.Clockwise)
            PaintSector(painter, size);
        else if (Fill > 0)
            PaintBar(painter, size, FillMode == FillMode.LeftToRight ? new(Fill, 1) : new(1, Fill));
    }

    private void PaintBar(IPainter painter, Vector2 size, Vector2 corner) =>
        painter.Paint(Sprite, size, Owner.Matrix, Color, [Vector2.Zero, new(corner.X, 0), corner, new(0, corner.Y)]);

    private void PaintSector(IPainter painter, Vector2 size)
    {
        // Ten points suffice: the centre, at most eight steps from 0 to 315 degrees, and the end.
        Span<Vector2> fan = stackalloc Vector2[10];
        var count = 0;
        fan[count++] = new(0.5f);
        // Steps of 45 degrees include the square's corners. A Fill of 0.25 gives the centre, (0.5,
        // 1), (1, 1) and (1, 0.5).
        for (var angle = 0; angle < 360 * Fill; angle += 45)
            fan[count++] = OnRim(angle);
        fan[count++] = OnRim(360 * Fill);
        painter.Paint(Sprite, size, Owner.Matrix, Color, fan[..count]);

        static Vector2 OnRim(float angle)
        {
            var hand = new Vector2(Maths.Sin(angle), Maths.Cos(angle));
            return (hand / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)) + Vector2.One) / 2;
        }
    }
}
