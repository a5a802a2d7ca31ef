using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Drops the triangles that cannot colour a pixel: turned away, outside the picture or between pixel centres.</summary>
internal sealed class TriangleSieve
{
    /// <summary>In pixels: more than the rasteriser moves a corner by rounding it.</summary>
    private const float Slack = 1 / 128f;

    /// <summary>Nearer to the eye's plane than this, a corner has no place in the picture.</summary>
    private const float LeastDepth = 0.01f;

    private Matrix4x4 toPixels;
    private Vector128<float> limits;
    private bool showsBacks;

    /// <summary>Each corner as (x, y, -x, -y), so that one minimum finds all four sides of a triangle's box.</summary>
    private Vector128<float>[] corners = [];

    private int[] kept = [];

    public void Aim(in MeshPass pass)
    {
        var size = new Vector2(pass.Viewport.Width, pass.Viewport.Height);
        // Pixel centres come to lie on whole numbers.
        var middle = (size - Vector2.One) / 2;
        toPixels = pass.ViewProjection * new Matrix4x4(
            size.X / 2, 0, 0, 0,
            0, size.Y / 2, 0, 0,
            0, 0, 0, 0,
            middle.X, middle.Y, 0, 1);
        (limits, showsBacks) = (Vector128.Create(0, 0, 1 - size.X, 1 - size.Y), pass.ShowsBacks);
    }

    /// <summary>The indices of the triangles that are left, valid until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Sift(Geometry geometry, in Matrix4x4 placement, bool isMirrored)
    {
        var indices = geometry.Indices;
        if (kept.Length < indices.Length)
            kept = new int[2 * indices.Length];
        var placed = Project(geometry.Vertices, placement * toPixels);
        var (result, count, facing) = (kept, 0, isMirrored == showsBacks ? 1f : -1f);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // Written in any case and kept by counting: a branch here would be guessed wrong half the time.
            (result[count], result[count + 1], result[count + 2]) = (a, b, c);
            count += 3 * (MayShow(placed[a], placed[b], placed[c], facing) ? 1 : 0);
        }
        return result.AsSpan(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool MayShow(Vector128<float> a, Vector128<float> b, Vector128<float> c, float facing)
    {
        var (ab, ac) = (b - a, c - a);
        var area = (ab[0] * ac[1] - ab[1] * ac[0]) * facing;
        var box = Vector128.MinNative(a, Vector128.MinNative(b, c)) - Vector128.Create(Slack);
        var centres = Vector128.MaxNative(Vector128.Ceiling(box), limits);
        var shortfall = centres + Vector128.Shuffle(centres, Vector128.Create(2, 3, 0, 1));
        return float.IsNaN(area) | (area < 0 & Vector128.LessThanOrEqualAll(shortfall, Vector128<float>.Zero));
    }

    /// <summary>A corner behind the eye becomes not-a-number, and its triangles are left to the rasteriser to cut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector128<float>[] Project(Vertex[] vertices, Matrix4x4 transform)
    {
        if (corners.Length < vertices.Length)
            corners = new Vector128<float>[2 * vertices.Length];
        var result = corners;
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = Vector4.Transform(vertices[i].Position, transform);
            var scale = point.W > LeastDepth ? 1 / point.W : float.NaN;
            result[i] = Vector128.Shuffle(point.AsVector128(), Vector128.Create(0, 1, 0, 1)) * Vector128.Create(1f, 1, -1, -1) * scale;
        }
        return result;
    }
}
