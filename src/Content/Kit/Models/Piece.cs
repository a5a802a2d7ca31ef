/*
 * Sets a patch's corners in model space and drops those of its triangles that another piece
 * covers. The constructor fixes the points, the bounds and whether this piece can hide others;
 * TrianglesOutside then keeps only the solids whose bounds touch its own and tests each triangle
 * against them in turn. The triangles it returns still index the patch's corners, so the caller
 * can look up normals and texture coordinates with them.
 */
namespace MusterRoad.Content.Kit.Models;

/// <summary>A patch in its place in a model.</summary>
internal sealed class Piece
{
    /// <summary>
    /// A face is covered by what lies this far in front of it, so flush faces hide each other only back to back.
    /// </summary>
    private const float Clearance = 0.001f;

    private readonly Vector3[] points;
    private readonly bool isMirrored;
    /// <summary>
    /// Outward planes of the faces, made when Holds first gets past its bounds test, then kept, as
    /// the points do not change after construction.
    /// </summary>
    private Plane[]? planes;

    public Piece(Patch patch, Matrix4x4 placement, Coat coat)
    {
        (Patch, Placement, Coat, isMirrored) = (patch, placement, coat, placement.GetDeterminant() < 0);
        (points, Bounds) = (new Vector3[patch.Corners.Count], Bounds.Empty);
        for (var i = 0; i < points.Length; i++)
            Bounds = Bounds.Including(points[i] = Vector3.Transform(patch.Corners[i].Position, placement));
        CanHide = patch.IsClosed && coat.Paint is null or { Bottom.A: >= 1, Top.A: >= 1 };
    }

    public Patch Patch { get; }

    public Matrix4x4 Placement { get; }

    public Coat Coat { get; }

    public Bounds Bounds { get; }

    /// <summary>Whether what lies inside it cannot be seen.</summary>
    public bool CanHide { get; }

    /// <summary>Its triangles, wound outwards, without those that are buried in one of the <paramref name="solids"/>.</summary>
    public List<(int A, int B, int C)> TrianglesOutside(List<Piece> solids)
    {
        var neighbours = solids.FindAll(solid => solid != this && Touches(solid));
        List<(int, int, int)> left = [];
        foreach (var triangle in Patch.Triangles)
        {
            // A mirrored placement turns the winding inside out, so two corners swap. The burial
            // test takes the unswapped triangle, because PlaneOf makes its own correction.
            var (a, b, c) = isMirrored ? (triangle.A, triangle.C, triangle.B) : triangle;
            if (!IsBuried(neighbours, triangle))
                left.Add((a, b, c));
        }
        return left;
    }

    private bool Touches(Piece other) => Vector3.LessThanOrEqualAll(
        Vector3.Max(Bounds.Min, other.Bounds.Min), Vector3.Min(Bounds.Max, other.Bounds.Max) + new Vector3(Clearance));

    private bool IsBuried(List<Piece> neighbours, (int A, int B, int C) triangle)
    {
        // The test is made just in front of the face. Pressed against a solid, the face moves
        // 0.001 into it and is buried; level with a solid's face and facing the same way, it moves
        // 0.001 out and stays.
        var lift = neighbours.Count == 0 ? default : PlaneOf(triangle).Normal * Clearance;
        // A single solid must hold the whole triangle, so one that straddles two solids is kept.
        foreach (var solid in neighbours)
        {
            if (solid.Holds(points[triangle.A] + lift, points[triangle.B] + lift, points[triangle.C] + lift))
                return true;
        }
        return false;
    }

    private bool Holds(Vector3 a, Vector3 b, Vector3 c)
    {
        const float Rounding = Clearance / 4;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (Vector3.LessThanAny(min + new Vector3(Rounding), Bounds.Min) ||
            Vector3.GreaterThanAny(max - new Vector3(Rounding), Bounds.Max))
        {
            return false;
        }
        // Being behind every plane proves a point inside even a hollowed shape, though there some
        // buried triangles are kept.
        foreach (var plane in planes ??= [.. Patch.Triangles.Select(PlaneOf)])
        {
            if (!(IsBehind(plane, a) && IsBehind(plane, b) && IsBehind(plane, c)))
                return false;
        }
        return true;

        static bool IsBehind(Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point) < Rounding;
    }

    private Plane PlaneOf((int A, int B, int C) triangle)
    {
        var corner = points[triangle.A];
        var normal = Vector3.Normalize(Vector3.Cross(points[triangle.B] - corner, points[triangle.C] - corner));
        normal = isMirrored ? -normal : normal;
        return new(normal, -Vector3.Dot(normal, corner));
    }
}
