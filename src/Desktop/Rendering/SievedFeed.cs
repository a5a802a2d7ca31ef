using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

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
    private readonly Queue<Range> tickets = [];

    public string ShaderDefine => "MERGED";

    public void Begin(List<MeshBatches.Batch> batches, in Matrix4x4 viewProjection, PixelRect viewport)
    {
        tickets.Clear();
        sieve.Begin(viewProjection, viewport);
        foreach (var batch in batches)
        {
            var (mesh, _, isMirrored, isSeeThrough) = batch.Key;
            foreach (ref readonly var copy in batch.InDrawingOrder())
                tickets.Enqueue(sieve.Add(mesh.At(copy.Grade), copy.Placement, isMirrored, isSeeThrough));
        }
        sieve.Resolve();
    }

    public void Add(MeshBatches.Batch batch)
    {
        foreach (var copy in batch.Instances)
        {
            var geometry = batch.Key.Mesh.At(copy.Grade);
            merged.Add(geometry, sieve.Survivors(geometry, tickets.Dequeue()), copy, batch.Key.IsMirrored);
            if (merged.Indices.Length >= IndicesPerPortion)
                Flush();
        }
    }

    public void Flush()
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
