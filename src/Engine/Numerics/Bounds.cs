/*
 * Grows an axis-aligned box by points or boxes, tests overlap and carries it through a matrix.
 */
namespace MusterRoad.Engine.Numerics;

/// <summary>A box along the world axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing and touches nothing; the start of a union.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>
    /// A union must start from Empty, as the default value already holds the origin.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Edges count, so boxes that only share a face touch.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var centre = Vector3.Transform(Centre, matrix);
        // Summing the absolute axes gives the box round the turned one: a 2 by 2 by 2 box turned
        // 45 degrees about Y reaches 1.41 in X.
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X + Vector3.Abs(matrix.Y.AsVector3()) * half.Y +
                    Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
