/*
 * Interpolates between keys, which must be in ascending order and at least one, with a cubic whose
 * tangents come from the slopes on either side of each key.
 */
namespace MusterRoad.Engine.Animation;

/// <summary>A smooth line through keys that eases into every peak and never overshoots one.</summary>
internal sealed class Curve
{
    private readonly Key[] keys;
    private readonly bool loops;

    public Curve(ReadOnlySpan<Key> keys, bool loops)
    {
        this.loops = loops;
        // A loop is closed by repeating its first key one length later, unless the keys already
        // span a whole length.
        this.keys = loops && keys[^1].At < keys[0].At + 1 ? [.. keys, keys[0] with { At = keys[0].At + 1 }] : [.. keys];
    }

    public Vector3 At(float t)
    {
        // With keys at 0.2 and 0.7 the closing key is at 1.2, so t = 0.1 is looked up as 1.1.
        if (loops && t < keys[0].At)
            t++;
        if (t <= keys[0].At)
            return keys[0].Value;
        var next = Array.FindIndex(keys, key => key.At > t);
        if (next < 0)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var u = (t - from.At) / span;
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(u)) +
               span * u * (1 - u) * ((1 - u) * Tangent(next - 1) - u * Tangent(next));
    }

    private Vector3 Tangent(int index)
    {
        var isEnd = index == 0 || index == keys.Length - 1;
        if (isEnd && !loops)
            return Vector3.Zero;
        var (arriving, leaving) = isEnd ? (Slope(keys.Length - 2), Slope(0)) : (Slope(index - 1), Slope(index));
        // Slopes of 2 and 6 give 3; opposite signs or a zero give 0, which flattens the line at a
        // peak.
        return new(Mean(arriving.X, leaving.X), Mean(arriving.Y, leaving.Y), Mean(arriving.Z, leaving.Z));
    }

    private Vector3 Slope(int index) =>
        (keys[index + 1].Value - keys[index].Value) / MathF.Max(keys[index + 1].At - keys[index].At, 1e-5f);

    // The harmonic mean is small enough to keep the line between its keys.
    private static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
