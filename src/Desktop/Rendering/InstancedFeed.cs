/*
 * Draws each batch with one instanced call, from meshes uploaded once and copies uploaded once per
 * pass. Begin writes the instances of all batches into one buffer, and Add finds its share by
 * counting on from the batches before it. Batches must therefore be added in the order given to
 * Begin, with their instances unchanged in between.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>For a graphics card: meshes stay on it, and all copies of one go in one draw call.</summary>
internal sealed unsafe class InstancedFeed(GL gl, FrameCost cost) : IMeshFeed
{
    /// <summary>
    /// Locations 0 to 4 belong to the vertex fields that CreateMeshArray lays out.
    /// </summary>
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 5;

    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly List<MeshBatches.Instance> instances = [];
    private readonly Dictionary<Geometry, uint> vertexArrays = [];
    /// <summary>
    /// Index in the shared buffer of the first instance of the batch to be added next.
    /// </summary>
    private int next;

    public string ShaderDefine => "INSTANCED";

    public void Begin(List<MeshBatches.Batch> batches, in Matrix4x4 viewProjection, PixelRect viewport)
    {
        next = 0;
        instances.Clear();
        foreach (var batch in batches)
            instances.AddRange(batch.Instances);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshBatches.Instance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the batch at the finest grade that any of its copies needs.</summary>
    public void Add(MeshBatches.Batch batch)
    {
        var geometry = batch.Key.Mesh.At(batch.Grade);
        var (count, stride) = (batch.Instances.Count, sizeof(MeshBatches.Instance));
        gl.BindVertexArray(VertexArrayOf(geometry));
        // Attribute pointers capture the buffer bound now, and a newly made mesh array leaves its
        // own vertex buffer bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // An instance takes 64 bytes, so after a batch of 3 the next one starts at byte 192. Grade
        // and Depth are skipped by the stride.
        new AttributeLayout(gl, stride, FirstInstanceAttribute, next * stride).Floats(4).Floats(4).Floats(4).Bytes().Floats(1);
        // Mirroring reverses the winding of a mesh.
        gl.FrontFace(batch.Key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)geometry.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
        cost.Count(geometry.Indices.Length / 3 * count);
        next += count;
    }

    /// <summary>
    /// Nothing ever waits, because Add draws at once.
    /// </summary>
    public void Flush()
    {
    }

    private uint VertexArrayOf(Geometry geometry)
    {
        if (vertexArrays.TryGetValue(geometry, out var array))
            return array;
        (array, _) = gl.CreateMeshArray();
        gl.FillMeshArray(geometry.Vertices, geometry.Indices, BufferUsageARB.StaticDraw);
        for (var i = 0u; i < InstanceAttributes; i++)
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        return vertexArrays[geometry] = array;
    }
}
