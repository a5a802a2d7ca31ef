using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>
/// Finds the triangles of a picture that colour a pixel. Most do not: they face away, fall between pixel centres
/// or lie behind others. The picture is tried out in strips, on all processors at once.
/// </summary>
internal sealed class TriangleSieve
{
    private const int Strips = 16;

    /// <summary>The pixels from which a triangle counts as broad.</summary>
    private const float BroadArea = 100;

    private readonly List<Entry> entries = [];
    private readonly Projector[] strips = [.. Enumerable.Range(0, Strips).Select(_ => new Projector(new(notesOwners: true)))];
    private readonly Crew crew;
    private Matrix4x4 viewProjection;
    private PixelRect viewport;
    private int triangles;
    private int[] survivors = [];

    // By the number of a triangle, counted through all meshes. The strips only ever set them, so they need no lock.
    private bool[] shows = [];
    private bool[] isBroad = [];

    public TriangleSieve() => crew = new(Strips, SiftStrip);

    public void Begin(in Matrix4x4 through, PixelRect area)
    {
        (viewProjection, viewport, triangles) = (through, area, DepthRaster.Nobody + 1);
        entries.Clear();
    }

    /// <summary>Meshes are numbered in the order in which they are added. Front to back is fastest.</summary>
    public void Add(Geometry geometry, in Matrix4x4 placement, bool isMirrored, bool isSeeThrough)
    {
        var (bottom, top) = RowsOf(geometry.Bounds, placement * viewProjection);
        entries.Add(new(geometry, placement, isMirrored, isSeeThrough, triangles, bottom, top));
        triangles += geometry.Indices.Length / 3;
    }

    public void Sift()
    {
        Scratch.Reserve(ref shows, triangles);
        Scratch.Reserve(ref isBroad, triangles);
        Array.Clear(shows, 0, triangles);
        Array.Clear(isBroad, 0, triangles);
        crew.Run();
    }

    /// <summary>The indices of a mesh's broad triangles that show, or of its small ones. Valid until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Survivors(int mesh, bool broad)
    {
        var (indices, first, found) = (entries[mesh].Geometry.Indices, entries[mesh].FirstTriangle, 0);
        var showing = shows.AsSpan(first, indices.Length / 3);
        var broadness = isBroad.AsSpan(first, showing.Length);
        if (!(broad ? broadness : showing).Contains(true))
            return [];
        Scratch.Reserve(ref survivors, indices.Length);
        var result = survivors;
        for (var i = 0; i < showing.Length; i++)
        {
            (result[found], result[found + 1], result[found + 2]) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            found += 3 * (showing[i] & broadness[i] == broad ? 1 : 0);
        }
        return result.AsSpan(0, found);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Bottom, float Top) RowsOf(in Bounds box, in Matrix4x4 toClip)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toClip);
            if (corner.W <= 0)
                return (0, viewport.Height);
            (low, high) = (float.MinNative(low, corner.Y / corner.W), float.MaxNative(high, corner.Y / corner.W));
        }
        return ((low + 1) / 2 * viewport.Height, (high + 1) / 2 * viewport.Height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SiftStrip(int index)
    {
        var (strip, bottom, top) = (strips[index], viewport.Height * index / Strips, viewport.Height * (index + 1) / Strips);
        strip.Aim(viewProjection, viewport, bottom, top);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Top >= bottom && entry.Bottom <= top)
                TryOut(entry, strip);
        }
        strip.Raster.MarkOwners(shows);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TryOut(in Entry entry, Projector strip)
    {
        foreach (var triangle in strip.Pick(entry.Geometry, entry.Placement, clockwise: !entry.IsMirrored))
        {
            var number = entry.FirstTriangle + triangle;
            var (a, b, c) = strip.ClockwiseCorners(triangle);
            var area = Vector2.Cross((c - a).AsVector2(), (b - a).AsVector2()) / 2;
            if (entry.IsSeeThrough || float.IsNaN(area) || strip.Raster.Draw(a, b, c, number))
                shows[number] = true;
            // What is blended must keep its order, so it is never taken first.
            if (!entry.IsSeeThrough && !(area < BroadArea))
                isBroad[number] = true;
        }
    }

    private readonly record struct Entry(
        Geometry Geometry, Matrix4x4 Placement, bool IsMirrored, bool IsSeeThrough, int FirstTriangle, float Bottom, float Top);
}
