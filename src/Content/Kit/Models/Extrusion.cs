/*
 * Turns a flat outline into a solid with two faces, bevels and a wall around the edge. Of first
 * makes the outline run anticlockwise, since the normals, the inset and Triangulate all rely on
 * that. It then builds the faces from inset corners and joins them to the wall through corners
 * made by Rim.
 */
namespace MusterRoad.Content.Kit.Models;

/// <summary>Gives a flat outline depth.</summary>
internal static class Extrusion
{
    /// <summary>Corners of the outline that are gentler than the angle with this cosine are shaded as one surface.</summary>
    private const float SmoothBend = 0.82f;

    /// <summary>
    /// May reverse the given array in place, so pass one that nobody else reads. Neighbouring
    /// points must differ, or an edge has no direction. With no bevel, the faces meet the wall
    /// directly.
    /// </summary>
    public static Patch Of(Vector2[] outline, float depth, float bevel)
    {
        var count = outline.Length;
        // The sum is twice the signed area: 2 for an anticlockwise unit square, and negative for a
        // clockwise outline.
        if (outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % count])).Sum() < 0)
            Array.Reverse(outline);
        // The right-hand side of an edge is outside only when the outline runs anticlockwise.
        var normals = outline.Select((from, i) => outline[(i + 1) % count] - from)
            .Select(edge => Vector2.Normalize(new(edge.Y, -edge.X))).ToArray();
        var inset = outline.Select((point, i) => point - Mitre(normals[(i + count - 1) % count], normals[i]) * bevel).ToArray();

        var patch = new Patch();
        var wall = MathF.Max(depth / 2 - bevel, 0);
        foreach (var side in (int[])[1, -1])
        {
            var face = patch.Corners.Count;
            foreach (var point in inset)
                patch.Corner(new(point, side * depth / 2), Vector3.Forward * side);
            // The inset keeps the order of the outline, so indices found on one fit the other.
            foreach (var (a, b, c) in Triangulate(outline))
                patch.Triangle(face + a, face + b, face + c);
            for (var edge = 0; edge < count; edge++)
            {
                var next = (edge + 1) % count;
                var (start, end) = (Rim(edge, edge, edge + count - 1, side), Rim(next, edge, next, side));
                patch.Quad(face + edge, face + next, end, start);
                // The wall spans both sides, so it is built on the first pass only.
                if (side == 1)
                    patch.Quad(start, end, Rim(next, edge, next, -1), Rim(edge, edge, edge + count - 1, -1));
            }
        }
        return patch;

        int Rim(int point, int edge, int neighbour, int side)
        {
            // Corners are made anew for each edge, so sharp bends keep separate normals. A bend of
            // 30 degrees (cosine 0.87) is smoothed, while one of 45 (0.71) stays hard.
            var (own, other) = (normals[edge], normals[neighbour % count]);
            return patch.Corner(new(outline[point], side * wall),
                new(Vector2.Dot(own, other) > SmoothBend ? Vector2.Normalize(own + other) : own, 0));
        }
    }

    /// <summary>
    /// Lengthens the shift at a corner so that both edges move by the full bevel: (-1, 0) and (0,
    /// -1) give (-1, -1). The floor of 0.3 keeps spikes below 2.6 bevels.
    /// </summary>
    private static Vector2 Mitre(Vector2 before, Vector2 after) =>
        (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // When no ear is found this yields 0, so a corner still goes on each turn and the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        // An ear bends outwards and has no other remaining point inside it or on its edge.
        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Exists(p =>
            p != t.A && p != t.B && p != t.C && Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);
    }
}
