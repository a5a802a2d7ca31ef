using System.Runtime.CompilerServices;

namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>Lays one mesh after another on a <see cref="DepthRaster"/>, and picks the triangles worth drawing.</summary>
internal sealed class Projector(DepthRaster raster)
{
    private Matrix4x4 toPixels;
    private Vector4[] corners = [];
    private int[] picked = [];
    private int[] lastIndices = [];
    private int second;
    private int third;

    public DepthRaster Raster => raster;

    /// <summary>Starts anew, on the rows of a picture from <paramref name="bottom"/> up to <paramref name="top"/>.</summary>
    public void Aim(in Matrix4x4 viewProjection, PixelRect picture, int bottom, int top)
    {
        raster.Clear(picture.Width, top - bottom);
        var half = new Vector3(picture.Width, picture.Height, 1) / 2;
        var toCentres = half - new Vector3(0.5f, 0.5f + bottom, 0);
        toPixels = viewProjection * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(toCentres);
    }

    /// <summary>
    /// The numbers of the triangles that may touch a pixel and are wound as asked for, and of those that reach into the
    /// picture from too near. Valid until the next call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Pick(Geometry geometry, in Matrix4x4 placement, bool clockwise)
    {
        var indices = geometry.Indices;
        (lastIndices, second, third) = clockwise ? (indices, 1, 2) : (indices, 2, 1);
        Project(geometry.Vertices, placement * toPixels);
        Scratch.Reserve(ref picked, indices.Length / 3);
        var (points, result, count, winding) = (corners, picked, 0, clockwise ? -1f : 1f);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            var (ab, ac) = (b - a, c - a);
            var area = (ab.X * ac.Y - ab.Y * ac.X) * winding;
            var isWanted = area > 0 & raster.MayTouch(a, b, c);
            if (float.IsNaN(area))
                isWanted = !float.IsNaN(a.X) || !float.IsNaN(b.X) || !float.IsNaN(c.X);
            // Written in any case and kept by counting: a branch here would be guessed wrong half the time.
            result[count] = i / 3;
            count += isWanted ? 1 : 0;
        }
        return result.AsSpan(0, count);
    }

    /// <summary>Pixel and depth of a picked triangle's corners; not-a-number for one that is too near.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (Vector4 A, Vector4 B, Vector4 C) ClockwiseCorners(int triangle)
    {
        var at = 3 * triangle;
        return (corners[lastIndices[at]], corners[lastIndices[at + second]], corners[lastIndices[at + third]]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(Vertex[] vertices, Matrix4x4 transform)
    {
        Scratch.Reserve(ref corners, vertices.Length);
        var points = corners;
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = Vector4.Transform(vertices[i].Position, transform);
            points[i] = point * (point.Z >= 0 ? 1 / point.W : float.NaN);
        }
    }
}
