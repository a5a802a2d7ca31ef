using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>A picture of depths, drawn by the processor, which can also note whose triangle is nearest at each pixel.</summary>
internal sealed class DepthRaster(bool notesOwners)
{
    public const int Nobody = 0;

    /// <summary>In pixels: further than another rasteriser's rounding can move an edge.</summary>
    private const float Slack = 1 / 160f;

    private float[] depths = [];
    private int[] owners = [];
    private Vector4 last;
    private int size;

    /// <summary>The values from one row to the next. Rows have room to spare, so that a whole vector always fits.</summary>
    public int Stride { get; private set; }

    /// <summary>Bottom row first; 0 is nearest and 1 is furthest.</summary>
    public ReadOnlySpan<float> Depths => depths;

    public void Clear(int width, int height)
    {
        var lanes = Vector<float>.Count;
        (Stride, last) = ((width / lanes + 2) * lanes, new(width - 1, height - 1, 0, 0));
        size = Stride * height;
        if (depths.Length < size)
            (depths, owners) = (new float[size], new int[notesOwners ? size : 0]);
        depths.AsSpan(0, size).Fill(1);
        owners.AsSpan(0, notesOwners ? size : 0).Clear();
    }

    /// <summary>Sets the flag of everyone who owns a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MarkOwners(bool[] flags)
    {
        var marked = new Vector<int>(Nobody);
        foreach (var run in MemoryMarshal.Cast<int, Vector<int>>(owners.AsSpan(0, size)))
        {
            if (run == marked)
                continue;
            for (var i = 0; i < Vector<int>.Count; i++)
                flags[run[i]] = true;
            marked = new(run[Vector<int>.Count - 1]);
        }
    }

    /// <summary>Whether the box of a triangle holds the centre of any pixel. Centres lie on whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MayTouch(Vector4 a, Vector4 b, Vector4 c)
    {
        var (min, max) = BoxOf(a, b, c);
        return min.X <= max.X & min.Y <= max.Y;
    }

    /// <summary>Draws a clockwise triangle that <see cref="MayTouch"/> the picture.</summary>
    /// <returns>Whether it missed a pixel so narrowly that another rasteriser might give it to this triangle.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Draw(Vector4 a, Vector4 b, Vector4 c, int owner)
    {
        var (min, max) = BoxOf(a, b, c);
        var (left, bottom) = (float.ConvertToIntegerNative<int>(min.X), float.ConvertToIntegerNative<int>(min.Y));
        var (right, top) = (float.ConvertToIntegerNative<int>(max.X), float.ConvertToIntegerNative<int>(max.Y));

        // Four planes over the picture: about how far a pixel is inside each edge, and its depth.
        var (ab, bc, ca) = (b - a, c - b, a - c);
        var perX = new Vector4(ab.Y, bc.Y, ca.Y, ab.Z * ca.Y - ca.Z * ab.Y);
        var perY = -new Vector4(ab.X, bc.X, ca.X, ab.Z * ca.X - ca.Z * ab.X);
        var scale = Vector4.One / (Vector4.Abs(perX) + Vector4.Abs(perY)).WithElement(3, ab.X * ca.Y - ca.X * ab.Y);
        (perX, perY) = (perX * scale, perY * scale);
        var start = perX * (new Vector4(min.X) - new Vector4(a.X, b.X, c.X, a.X)) +
                    perY * (new Vector4(min.Y) - new Vector4(a.Y, b.Y, c.Y, a.Y)) + new Vector4(0, 0, 0, a.Z);

        // Most rows of a wide box are empty and worth skipping; in a narrow one the question costs more than the row.
        var isNarrow = right - left < Vector<float>.Count;
        var nearMisses = Vector<int>.Zero;
        for (var x = left; x <= right; x += Vector<float>.Count)
        {
            var across = Vector<float>.Indices + new Vector<float>(x - left);
            var (first, second) = (new Vector<float>(start.X) + across * perX.X, new Vector<float>(start.Y) + across * perX.Y);
            var (third, depth) = (new Vector<float>(start.Z) + across * perX.Z, new Vector<float>(start.W) + across * perX.W);
            for (var (at, end) = (bottom * Stride + x, top * Stride + x); at <= end; at += Stride)
            {
                var inside = Vector.MinNative(first, Vector.MinNative(second, third));
                var near = Vector.GreaterThan(inside, new Vector<float>(-Slack));
                if (isNarrow || near != Vector<int>.Zero)
                    nearMisses |= Plot(at, near, inside, depth, owner);
                (first, second) = (first + new Vector<float>(perY.X), second + new Vector<float>(perY.Y));
                (third, depth) = (third + new Vector<float>(perY.Z), depth + new Vector<float>(perY.W));
            }
        }
        return nearMisses != Vector<int>.Zero;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> Plot(int at, Vector<int> near, Vector<float> inside, Vector<float> depth, int owner)
    {
        var old = new Vector<float>(depths, at);
        near &= Vector.LessThan(depth, old);
        var hits = near & Vector.GreaterThanOrEqual(inside, Vector<float>.Zero);
        Vector.ConditionalSelect(hits, depth, old).CopyTo(depths, at);
        if (notesOwners)
            Vector.ConditionalSelect(hits, new Vector<int>(owner), new Vector<int>(owners, at)).CopyTo(owners, at);
        return near & ~hits;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector4 Min, Vector4 Max) BoxOf(Vector4 a, Vector4 b, Vector4 c)
    {
        var min = Vector4.MinNative(a, Vector4.MinNative(b, c)) - new Vector4(Slack);
        var max = Vector4.MaxNative(a, Vector4.MaxNative(b, c)) + new Vector4(Slack);
        return (Vector4.MaxNative(Vector128.Ceiling(min.AsVector128()).AsVector4(), Vector4.Zero),
            Vector4.MinNative(Vector128.Floor(max.AsVector128()).AsVector4(), last));
    }
}
