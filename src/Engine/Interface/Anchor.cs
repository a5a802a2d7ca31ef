namespace MusterRoad.Engine.Interface;

/// <summary>A part of a parent widget, in fractions of its size from the bottom left: a point, a line or an area.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Centre = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor BottomRight = Point(1, 0);
    public static readonly Anchor Whole = new(Vector2.Zero, Vector2.One);

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
