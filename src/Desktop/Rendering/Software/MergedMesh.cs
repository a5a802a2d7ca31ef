using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>Triangles of many meshes as one, already placed in the world and tinted.</summary>
internal sealed class MergedMesh
{
    private const uint GlowMask = 0xFF00;

    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    /// <summary>Where each vertex of the mesh being added has gone.</summary>
    private int[] places = [];

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Clear() => (vertexCount, indexCount) = (0, 0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Geometry geometry, ReadOnlySpan<int> triangles, in MeshBatches.Instance copy, bool isMirrored)
    {
        var first = vertexCount;
        var sources = Number(geometry, triangles, isMirrored);
        var (source, placement) = (geometry.Vertices, copy.Placement);
        var forNormals = Cofactors(placement) * (isMirrored ? -1 : 1);
        var glow = Vertex.PackFinish(0, copy.Glow, 0) & GlowMask;
        var target = vertices.AsSpan(first, sources.Length);
        for (var i = 0; i < sources.Length; i++)
        {
            ref readonly var vertex = ref source[sources[i]];
            target[i] = new(
                Vector3.Transform(vertex.Position, placement),
                Vector3.TransformNormal(vertex.Normal, forNormals),
                vertex.Uv,
                Tinted(vertex.Paint, copy.Tint, (byte)vertex.Finish),
                vertex.Finish & ~GlowMask | Math.Max(vertex.Finish & GlowMask, glow));
        }
    }

    /// <summary>Keeps normals true under uneven scales.</summary>
    private static Matrix4x4 Cofactors(in Matrix4x4 placement)
    {
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        return Matrix4x4.Create(new(Vector3.Cross(y, z), 0), new(Vector3.Cross(z, x), 0), new(Vector3.Cross(x, y), 0), default);
    }

    /// <summary>The paint takes on a share of the tint's colour, and all of its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Tinted(uint paint, uint tint, byte share)
    {
        var shares = Widen(share * 0x010101u | 0xFF000000);
        var full = Vector128.Create(255u);
        var product = Widen(paint) * (full * full - (full - Widen(tint)) * shares);
        // Times 258 and down 24 bits divides by 255 twice.
        var channels = (product * 258 + Vector128.Create(1u << 23)) >> 24;
        return Vector128.Shuffle(channels.AsByte(), Vector128.Create(0x0C080400u).AsByte()).AsUInt32()[0];

        static Vector128<uint> Widen(uint packed) =>
            Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(packed).AsByte()));
    }

    /// <summary>Appends the triangles, and returns the vertices that they use in the order in which these must follow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> Number(Geometry geometry, ReadOnlySpan<int> triangles, bool isMirrored)
    {
        var size = geometry.Vertices.Length;
        Scratch.Reserve(ref places, 2 * size + 1);
        Scratch.Reserve(ref vertices, vertexCount + size);
        Scratch.Reserve(ref indices, indexCount + triangles.Length);
        var placeOf = places.AsSpan(0, size);
        var used = places.AsSpan(size, size + 1);
        placeOf.Clear();
        foreach (var corner in triangles)
            placeOf[corner] = 1;
        var count = 0;
        for (var i = 0; i < placeOf.Length; i++)
        {
            var isUsed = placeOf[i];
            (placeOf[i], used[count]) = (vertexCount + count, i);
            count += isUsed;
        }

        var target = indices.AsSpan(indexCount, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            target[i] = placeOf[triangles[i]];
        // Backwards, a mirrored mesh is wound like any other.
        if (isMirrored)
            target.Reverse();
        (vertexCount, indexCount) = (vertexCount + count, indexCount + triangles.Length);
        return used[..count];
    }
}
