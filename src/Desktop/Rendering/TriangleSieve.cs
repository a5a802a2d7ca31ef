using System.Runtime.CompilerServices;

namespace MusterRoad.Desktop.Rendering;

/// <summary>
/// Finds the triangles of a picture that colour a pixel. Most do not: they face away, fall between pixel centres
/// or lie behind others.
/// </summary>
internal sealed class TriangleSieve
{
    private readonly DepthRaster raster = new(notesOwners: true);
    private readonly Projector projector;

    /// <summary>Where each candidate begins in the indices of its mesh.</summary>
    private int[] candidates = [];

    private bool[] shows = [];
    private int[] survivors = [];
    private int count;

    public TriangleSieve() => projector = new(raster);

    public void Begin(in Matrix4x4 viewProjection, PixelRect viewport)
    {
        projector.Aim(viewProjection, viewport.Width, viewport.Height);
        count = DepthRaster.Nobody + 1;
        Scratch.Reserve(ref shows, count);
    }

    /// <summary>Returns the ticket for <see cref="Survivors"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Range Add(Geometry geometry, in Matrix4x4 placement, bool isMirrored, bool isSeeThrough)
    {
        var picked = projector.Pick(geometry, placement, clockwise: !isMirrored);
        Scratch.Reserve(ref candidates, count + picked.Length);
        Scratch.Reserve(ref shows, count + picked.Length);
        var (first, corners, indices) = (count, projector.Corners, geometry.Indices);
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        foreach (var triangle in picked)
        {
            var (a, b, c) = (corners[indices[triangle]], corners[indices[triangle + second]], corners[indices[triangle + third]]);
            shows[count] = isSeeThrough || float.IsNaN(a.X + b.X + c.X) || raster.Draw(a, b, c, count);
            candidates[count++] = triangle;
        }
        return first..count;
    }

    /// <summary>Call it when all meshes have been added.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve()
    {
        var flags = shows;
        foreach (var owner in raster.Owners)
            flags[owner] = true;
    }

    /// <summary>The indices of a mesh's triangles that show, valid until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Survivors(Geometry geometry, Range ticket)
    {
        var (indices, found) = (geometry.Indices, 0);
        Scratch.Reserve(ref survivors, indices.Length);
        for (var i = ticket.Start.Value; i < ticket.End.Value; i++)
        {
            var at = candidates[i];
            (survivors[found], survivors[found + 1], survivors[found + 2]) = (indices[at], indices[at + 1], indices[at + 2]);
            found += 3 * (shows[i] ? 1 : 0);
        }
        return survivors.AsSpan(0, found);
    }
}
