/*
 * Flattens a model and its nested groups into pieces, then writes what is left of them into one
 * list of vertices and indices. Build collects all the pieces before it paints the first, because
 * a solid piece can bury triangles of pieces added before or after it. Add passes placement and
 * coat down through the groups, Make builds a patch as fine as its final size calls for, and Paint
 * colours and welds the remaining corners.
 */
namespace MusterRoad.Content.Kit.Models;

/// <summary>Turns a model's shapes into one painted mesh, without the triangles that are buried in other shapes.</summary>
internal sealed class Tessellator(float tolerance)
{
    private readonly List<Piece> pieces = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Geometry Build(Model model, float tolerance)
    {
        var tessellator = new Tessellator(tolerance);
        tessellator.Add(model, Matrix4x4.Identity, default);
        var solids = tessellator.pieces.FindAll(piece => piece.CanHide);
        foreach (var piece in tessellator.pieces)
            tessellator.Paint(piece, piece.TrianglesOutside(solids));
        return new([.. tessellator.vertices], [.. tessellator.indices]);
    }

    /// <summary>
    /// Gives each triangle three corners of its own with the face's normal, so it shades flat. An
    /// amount of zero moves nothing.
    /// </summary>
    private static Patch Facet(Patch smooth, (float Amount, int Seed) roughness)
    {
        var patch = new Patch { IsClosed = smooth.IsClosed };
        foreach (var triangle in smooth.Triangles)
        {
            var (a, b, c) = (Knock(triangle.A), Knock(triangle.B), Knock(triangle.C));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            patch.Triangle(patch.Corner(a, normal), patch.Corner(b, normal), patch.Corner(c, normal));
        }
        return patch;

        // Corners at one place are knocked alike, so the surface stays closed.
        Vector3 Knock(int corner)
        {
            var point = smooth.Corners[corner].Position;
            // The offset keeps points on a 1/128 grid off the rounding boundary: 0.5 becomes
            // 0.623, so float noise there cannot knock two corners at one place differently.
            var phase = Vector3.Dot(Vector3.Round(point * 64 + new Vector3(0.123f)), new(12.99f, 78.23f, 37.72f))
                + roughness.Seed * 4.71f;
            return point + Vector3.Sin(phase * new Vector3(1, 1.37f, 1.81f)) * roughness.Amount;
        }
    }

    private void Add(Model model, Matrix4x4 around, Coat inherited)
    {
        foreach (var shape in model.Shapes)
        {
            var coat = shape.Coat.Over(inherited);
            // Built for the first copy and shared by the rest, since copies of a shape are only
            // mirrored, turned or moved.
            Patch? patch = null;
            foreach (var placement in shape.Placements.Select(placement => placement * around))
            {
                if (shape.Group is { } group)
                    Add(group, placement, coat);
                else
                    Add(patch ??= Make(shape, coat, placement), placement, coat);
            }
        }
    }

    private Patch Make(Shape shape, Coat coat, Matrix4x4 placement)
    {
        // The tolerance is a length in the finished model, so at double size 0.01 becomes 0.005 in
        // the shape's own units.
        var stretch = (placement.X.Length() + placement.Y.Length() + placement.Z.Length()) / 3;
        var patch = shape.Make!(new(tolerance / stretch, coat.Sides));
        return coat.Sides is null && coat.Roughness is null ? patch : Facet(patch, coat.Roughness ?? default);
    }

    private void Add(Patch patch, Matrix4x4 placement, Coat coat)
    {
        // A patch without triangles has no planes, so Piece.Holds would accept anything within its
        // bounds. Pieces with a diagonal under three tolerances are left out too.
        if (patch.Triangles.Count > 0 && patch.Bounds.Transformed(placement).Size.Length() >= 3 * tolerance)
            pieces.Add(new(patch, placement, coat));
    }

    private void Paint(Piece piece, List<(int A, int B, int C)> triangles)
    {
        var (patch, placement, coat, bounds) = (piece.Patch, piece.Placement, piece.Coat, piece.Patch.Bounds);
        Matrix4x4.Invert(placement, out var inverse);
        // Under uneven scaling the placement itself would tilt normals off their surface; the
        // inverse transpose keeps them perpendicular.
        var forNormals = Matrix4x4.Transpose(inverse);
        var (bottom, top, tint) = coat.Paint ?? (Color.White, Color.White, 0);
        var finish = Vertex.PackFinish(tint, coat.Glow ?? 0, coat.Gloss ?? 0);
        Dictionary<(Vector3, Vector3, Vector2), int> known = [];
        var indexOfCorner = new int?[patch.Corners.Count];
        foreach (var (a, b, c) in triangles)
            indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));

        // Vertices are made on first use, so corners that only buried triangles had add none.
        int IndexOf(int corner) => indexOfCorner[corner] ??= Weld(corner);

        int Weld(int corner)
        {
            var (position, normal, uv) = patch.Corners[corner];
            // Corners merge only if place, normal and uv all agree, so creases stay sharp. Adding
            // zero turns -0 into +0.
            var key = (Vector3.Round(position * 4096) + Vector3.Zero, Vector3.Round(normal * 64) + Vector3.Zero, uv);
            if (known.TryAdd(key, vertices.Count))
            {
                // Height is measured in the patch's own space, so copies share one gradient
                // however they are turned.
                var paint = Color.Lerp(bottom, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, position.Y));
                vertices.Add(new(Vector3.Transform(position, placement),
                    Vector3.TransformNormal(normal, forNormals).Normalized, uv, paint.Pack(), finish));
            }
            return known[key];
        }
    }
}
