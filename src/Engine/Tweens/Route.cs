/*
 * Samples a path into points and the running distance to each, so that At can turn a fraction of
 * the whole length into a position. The constructor walks the knots through Sample and fills both
 * lists in step, and nothing changes them afterwards. Curved kinds end in Bezier, for which
 * CatmullRom derives its two control points from the neighbouring knots.
 */
namespace MusterRoad.Engine.Tweens;

/// <summary>A curve cut into short straight pieces, so that it can be travelled at an even speed.</summary>
internal sealed class Route
{
    private readonly List<Vector3> points;
    private readonly List<float> distances = [0];

    public Route(Vector3[] knots, PathKind kind, int resolution)
    {
        points = [knots[0]];
        var stride = kind == PathKind.CubicBezier ? 3 : 1;
        // With a stride of 3, seven knots give the stretches 0 to 3 and 3 to 6; knots left over
        // after the last whole three are not travelled.
        for (var knot = 0; knot + stride < knots.Length; knot += stride)
        {
            for (var piece = 1; piece <= resolution; piece++)
            {
                var point = Sample(knots, knot, kind, (float)piece / resolution);
                distances.Add(distances[^1] + Vector3.Distance(points[^1], point));
                points.Add(point);
            }
        }
    }

    public Vector3 At(float fraction)
    {
        var distance = fraction * distances[^1];
        for (var i = 1; i < points.Count; i++)
        {
            // The strict test passes over pieces of no length, and a fraction of 1 or more, as an
            // overshooting ease gives, ends on the last point.
            if (distance < distances[i])
                return Vector3.Lerp(points[i - 1], points[i], Maths.InverseLerp(distances[i - 1], distances[i], distance));
        }
        return points[^1];
    }

    private static Vector3 Sample(Vector3[] knots, int i, PathKind kind, float t)
    {
        var (before, after) = (knots[Math.Max(i - 1, 0)], knots[Math.Min(i + 2, knots.Length - 1)]);
        var (from, to) = (knots[i], knots[i + 1]);
        return kind switch
        {
            PathKind.Linear => Vector3.Lerp(from, to, t),
            PathKind.CatmullRom => Bezier(from, from + (to - before) / 6, to - (after - from) / 6, to, t),
            _ => Bezier(from, to, after, knots[i + 3], t),
        };
    }

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
