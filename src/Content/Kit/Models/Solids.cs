/*
 * Builds closed patches for balls, rings, turned outlines, boxes and tubes, and an open one for
 * cloth. Arc, Ring and Lathe only work out a profile of (distance from the axis, height) points
 * with normals, which Revolve sweeps round the Y axis; the others lay their corners themselves.
 * Normals must point outwards, because Patch.Triangle settles the winding by them. It also drops
 * triangles without area, so doubled rows and rows that shrink to a pole need no special care.
 */
namespace MusterRoad.Content.Kit.Models;

/// <summary>The triangles of the basic shapes.</summary>
internal static class Solids
{
    /// <summary>Bends of a profile that are gentler than the angle with this cosine are shaded as one surface.</summary>
    private const float SmoothBend = 0.68f;

    /// <summary>A ball from a latitude upwards, its halves pulled <paramref name="waist"/> apart.</summary>
    public static Patch Arc(Cut cut, float radius, float fromLatitude, float waist)
    {
        var sides = cut.Sides(radius);
        // Rows in a quarter turn, so that a row spans about the angle of a side: 16 sides give 4
        // rows of 22.5 degrees.
        var rows = Math.Max(1, (sides + 2) / 4);
        // Latitude zero starts with a flat disc that closes the dome from below; other values
        // start at the south pole.
        List<(Vector2, Vector2)> profile = fromLatitude == 0
            ? [(Vector2.Zero, -Vector2.UnitY), (new(radius, 0), -Vector2.UnitY)]
            : [];
        for (var row = fromLatitude == 0 ? 0 : -rows; row <= rows; row++)
        {
            var normal = new Vector2(Maths.Cos(90f * row / rows), Maths.Sin(90f * row / rows));
            // A waist puts the equator in twice, and the band between is a straight wall: a waist
            // of 2 gives equators at -1 and 1.
            if (row < 0 || (row == 0 && waist > 0))
                profile.Add((normal * radius - new Vector2(0, waist / 2), normal));
            if (row >= 0)
                profile.Add((normal * radius + new Vector2(0, waist / 2), normal));
        }
        return Revolve(sides, profile);
    }

    public static Patch Ring(Cut cut, float radius, float thickness)
    {
        var rows = (cut with { FixedSides = cut.FixedSides is null ? null : 4 }).Sides(thickness);
        // The last row repeats the first at 360 degrees, which closes the section.
        var normals = Enumerable.Range(0, rows + 1)
            .Select(row => new Vector2(Maths.Cos(360f * row / rows), Maths.Sin(360f * row / rows)));
        return Revolve(
            cut.Sides(radius + thickness), [.. normals.Select(normal => (new Vector2(radius, 0) + normal * thickness, normal))]);
    }

    /// <summary>
    /// The outline must run from bottom to top: (1, 0) to (1, 2) gives the outward normal (1, 0),
    /// and the reverse would point inwards.
    /// </summary>
    public static Patch Lathe(Cut cut, Vector2[] outline)
    {
        Vector2[] closed = [outline[0] with { X = 0 }, .. outline, outline[^1] with { X = 0 }];
        // An outline that already ends on the axis repeats a point here, and a step of no length
        // has no direction to normalise.
        var points = closed.Where((point, i) => i == 0 || point != closed[i - 1]).ToArray();
        var normals = points.Zip(points.Skip(1), (from, to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X))).ToArray();
        List<(Vector2, Vector2)> profile = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (below, above) = (normals[Math.Max(i - 1, 0)], normals[Math.Min(i, normals.Length - 1)]);
            // The limit is about 47 degrees. A bend of 45 has the cosine 0.71 and shares one
            // blended normal; a right angle has 0 and gets two corners in one place, which keeps
            // the edge sharp.
            if (Vector2.Dot(below, above) > SmoothBend)
                profile.Add((points[i], Vector2.Normalize(below + above)));
            else
                profile.AddRange((points[i], below), (points[i], above));
        }
        return Revolve(cut.Sides(points.Max(point => point.X)), profile);
    }

    /// <summary>Each corner is three points, one on each face, so the bevels between them shade as if round.</summary>
    public static Patch Box(Vector3 size, float bevel)
    {
        var patch = new Patch();
        var inner = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 choose the side on X, Y and Z: corner 5 gives (1, -1, 1). Its point
            // on the face across an axis gets the index 3 * corner + axis.
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
                patch.Corner(signs * inner.WithElement(axis, size[axis] / 2), Vector3.Zero.WithElement(axis, signs[axis]));
            patch.Triangle(3 * corner, 3 * corner + 1, 3 * corner + 2);
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            // Index steps to the next corner along each axis. For X they are 3, 6 and 12, so its
            // two faces are 0, 6, 18, 12 and 3, 9, 21, 15.
            var (along, u, v) = (3 << axis, 3 << second, 3 << third);
            foreach (var face in (int[])[axis, axis + along])
                patch.Quad(face, face + u, face + u + v, face + v);
            foreach (var edge in (int[])[0, u, v, u + v])
                patch.Quad(edge + second, edge + along + second, edge + along + third, edge + third);
        }
        return patch;
    }

    public static Patch Tube(Cut cut, float radius, float endRadius, Vector3[] path)
    {
        var thickest = MathF.Max(radius, endRadius);
        // Each pass splits every inner point in two, so 4 points become 6, then 10; the extra pass
        // is kept for fine tolerances.
        path = RoundCorners(cut.Tolerance < thickest / 8 ? RoundCorners(path) : path);
        var (patch, sides) = (new Patch(), cut.Sides(thickest));
        var across = Quaternion.Facing(path[1] - path[0]).Turn(Vector3.Up);
        for (var i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            // Carrying the last direction on, less its part along the path, keeps the loops from
            // twisting against each other.
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            var width = Maths.Lerp(radius, endRadius, i / (path.Length - 1f));
            // The caps have rim loops of their own, with normals along the path, so the rim shades
            // as a sharp edge.
            if (i == 0)
                Loops(path[i], along, (0, -along), (width, -along));
            Loops(path[i], along, (width, null));
            if (i == path.Length - 1)
                Loops(path[i], along, (width, along), (0, along));
        }
        return patch;

        void Loops(Vector3 centre, Vector3 along, params (float Radius, Vector3? Normal)[] loops)
        {
            foreach (var loop in loops)
            {
                for (var side = 0; side < sides; side++)
                {
                    var outward = Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides).Turn(across);
                    patch.Corner(centre + outward * loop.Radius, loop.Normal ?? outward);
                }
                if (patch.Corners.Count > sides)
                    patch.Band(patch.Corners.Count - 2 * sides, patch.Corners.Count - sides, sides);
            }
        }
    }

    public static Patch Cloth(float width, float height, float wave)
    {
        var (patch, strips) = (new Patch { IsClosed = false }, wave == 0 ? 1 : 8);
        // Two sheets with opposite normals let the cloth show from both sides. As the patch is
        // open, it never hides other pieces.
        foreach (var side in (int[])[1, -1])
        {
            for (var strip = 0; strip <= strips; strip++)
            {
                var u = (float)strip / strips;
                var middle = new Vector3((u - 0.5f) * width, 0, wave * Maths.Sin(450 * u));
                // The slope of the wave: 450 degrees are 7.85 radians, rounded to 8.
                var normal = new Vector3(wave * 8 / width * Maths.Cos(450 * u), 0, -1).Normalized * side;
                var top = patch.Corner(middle with { Y = height / 2 }, normal, new(u, 0));
                patch.Corner(middle with { Y = -height / 2 }, normal, new(u, 1));
                if (strip > 0)
                    patch.Quad(top - 2, top, top + 1, top - 1);
            }
        }
        return patch;
    }

    /// <summary>
    /// The index counts from the second point, so path[i] is the point before the current one and
    /// path[i + 2] the one after.
    /// </summary>
    private static Vector3[] RoundCorners(Vector3[] path) =>
    [
        path[0],
        .. path[1..^1]
        .SelectMany((point, i) => (Vector3[])[Vector3.Lerp(point, path[i], 0.27f), Vector3.Lerp(point, path[i + 2], 0.27f)]),
        path[^1],
    ];

    private static Patch Revolve(int sides, List<(Vector2 Point, Vector2 Normal)> profile)
    {
        var patch = new Patch();
        for (var row = 0; row < profile.Count; row++)
        {
            var (point, normal) = profile[row];
            for (var side = 0; side < sides; side++)
            {
                // Half a step round, so that a flat side faces forward.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                patch.Corner(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }
            if (row > 0)
                patch.Band((row - 1) * sides, row * sides, sides);
        }
        return patch;
    }
}
