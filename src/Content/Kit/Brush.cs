namespace MusterRoad.Content.Kit;

/// <summary>A fill: one colour, or a gradient from the top of the shape to its bottom.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);

    public static implicit operator Brush(int rgb) => new(rgb, rgb);

    /// <summary>A colour as it looks on a rounded thing lit from above.</summary>
    public static Brush Lit(Color color) => new(color.Lighter(0.3f), color);
}
