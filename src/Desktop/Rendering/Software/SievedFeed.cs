using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>
/// For a software rasteriser, which sets up every triangle on one thread and at a high price: each copy is taken at its own
/// grade, and only the triangles that can show are handed over, merged into a few draw calls.
/// </summary>
internal sealed unsafe class SievedFeed(GL gl, FrameCost cost) : IMeshFeed
{
    /// <summary>The rasteriser's other threads fill in one portion while the next is being prepared.</summary>
    private const int IndicesPerPortion = 3 * 2500;

    private readonly (uint Array, uint VertexBuffer) stream = gl.CreateMeshArray();
    private readonly TriangleSieve sieve = new();
    private readonly MergedMesh merged = new();
    private readonly List<(MeshBatches.Key Key, MeshBatches.Instance Placed)> copies = [];
    private int added;
    private int drawn;

    public string ShaderDefine => "MERGED";

    public void Begin(List<MeshBatches.Batch> batches, in Matrix4x4 viewProjection, PixelRect viewport)
    {
        (added, drawn) = (0, 0);
        copies.Clear();
        sieve.Begin(viewProjection, viewport);
        foreach (var batch in batches)
        {
            var (mesh, _, isMirrored, isSeeThrough) = batch.Key;
            foreach (ref readonly var copy in batch.InDrawingOrder())
            {
                copies.Add((batch.Key, copy));
                sieve.Add(mesh.At(copy.Grade), copy.Placement, isMirrored, isSeeThrough);
            }
        }
        sieve.Sift();
    }

    public void Add(MeshBatches.Batch batch) => added += batch.Instances.Count;

    /// <summary>The few broad triangles go first: filling them keeps the other threads busy while the many are set up.</summary>
    public void Flush()
    {
        DrawWaiting(broad: true);
        DrawWaiting(broad: false);
        drawn = added;
    }

    private void DrawWaiting(bool broad)
    {
        for (var i = drawn; i < added; i++)
        {
            if (sieve.Survivors(i, broad) is not { IsEmpty: false } triangles)
                continue;
            var (key, copy) = copies[i];
            merged.Add(key.Mesh.At(copy.Grade), triangles, copy, key.IsMirrored);
            if (merged.Indices.Length >= IndicesPerPortion)
                DrawPortion();
        }
        DrawPortion();
    }

    private void DrawPortion()
    {
        if (merged.Indices.IsEmpty)
            return;
        gl.BindVertexArray(stream.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream.VertexBuffer);
        gl.FillMeshArray(merged.Vertices, merged.Indices, BufferUsageARB.StreamDraw);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DrawElements(PrimitiveType.Triangles, (uint)merged.Indices.Length, DrawElementsType.UnsignedInt, null);
        gl.Flush();
        cost.Count(merged.Indices.Length / 3);
        merged.Clear();
    }
}
