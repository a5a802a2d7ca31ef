using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace MusterRoad.Desktop.Rendering;

/// <summary>A picture of depths, drawn by the processor, which can also note whose triangle is nearest at each pixel.</summary>
internal sealed class DepthRaster(bool notesOwners)
{
    public const int Nobody = 0;

    /// <summary>In pixels: further than another rasteriser's rounding can move an edge.</summary>
    private const float Slack = 1 / 160f;

    private float[] depths = [];
    private int[] owners = [];
    private Vector3 last;
    private int firstRow;
    private int endRow;

    /// <summary>The values from one row to the next. Rows have room to spare, so that a whole vector always fits.</summary>
    public int Stride { get; private set; }

    /// <summary>Bottom row first; 0 is nearest and 1 is furthest.</summary>
    public ReadOnlySpan<float> Depths => depths;

    /// <summary>Those of the rows that have been drawn into.</summary>
    public ReadOnlySpan<int> Owners => owners.AsSpan(UsedRows);

    private Range UsedRows => (Math.Min(firstRow, endRow) * Stride)..(endRow * Stride);

    public void Clear(int width, int height)
    {
        var lanes = Vector<float>.Count;
        (Stride, last) = ((width / lanes + 2) * lanes, new(width - 1, height - 1, 1));
        if (depths.Length < Stride * height)
            (depths, owners) = (new float[Stride * height], new int[notesOwners ? Stride * height : 0]);
        depths.AsSpan(0, Stride * height).Fill(1);
        owners.AsSpan(0, notesOwners ? Stride * height : 0).Clear();
        (firstRow, endRow) = (height, 0);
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
        (firstRow, endRow) = (Math.Min(firstRow, bottom), Math.Max(endRow, top + 1));

        // Four planes over the picture: about how far a pixel is inside each edge, and its depth.
        var (ab, bc, ca) = (b - a, c - b, a - c);
        var perX = new Vector4(ab.Y, bc.Y, ca.Y, ab.Z * ca.Y - ca.Z * ab.Y);
        var perY = -new Vector4(ab.X, bc.X, ca.X, ab.Z * ca.X - ca.Z * ab.X);
        var scale = Vector4.One / (Vector4.Abs(perX) + Vector4.Abs(perY)).WithElement(3, ab.X * ca.Y - ca.X * ab.Y);
        (perX, perY) = (perX * scale, perY * scale);
        var start = perX * (new Vector4(min.X) - new Vector4(a.X, b.X, c.X, a.X)) +
                    perY * (new Vector4(min.Y) - new Vector4(a.Y, b.Y, c.Y, a.Y)) + new Vector4(0, 0, 0, a.Z);

        var narrowMisses = Vector<int>.Zero;
        for (var x = left; x <= right; x += Vector<float>.Count)
        {
            var across = Vector<float>.Indices + new Vector<float>(x - left);
            var (first, second) = (new Vector<float>(start.X) + across * perX.X, new Vector<float>(start.Y) + across * perX.Y);
            var (third, depth) = (new Vector<float>(start.Z) + across * perX.Z, new Vector<float>(start.W) + across * perX.W);
            for (var (at, end) = (bottom * Stride + x, top * Stride + x); at <= end; at += Stride)
            {
                var inside = Vector.MinNative(first, Vector.MinNative(second, third));
                var near = Vector.GreaterThan(inside, new Vector<float>(-Slack));
                if (near != Vector<int>.Zero)
                    narrowMisses |= Plot(at, near, inside, depth, owner);
                (first, second) = (first + new Vector<float>(perY.X), second + new Vector<float>(perY.Y));
                (third, depth) = (third + new Vector<float>(perY.Z), depth + new Vector<float>(perY.W));
            }
        }
        return narrowMisses != Vector<int>.Zero;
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
            Vector4.MinNative(Vector128.Floor(max.AsVector128()).AsVector4(), last.AsVector4()));
    }
}
