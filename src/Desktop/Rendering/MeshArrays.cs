/*
 * Creates vertex arrays for indexed meshes and fills their buffers, as two steps so that one
 * layout can serve any usage.
 */
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Vertex arrays of indexed <see cref="Vertex"/> records.</summary>
internal static unsafe class MeshArrays
{
    extension(GL gl)
    {
        /// <summary>Leaves the new array and its buffers bound.</summary>
        public (uint Array, uint VertexBuffer) CreateMeshArray()
        {
            var (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
            gl.BindVertexArray(array);
            // The vertex array stores this binding, so it must be bound first.
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            // Takes locations 0 to 4; InstancedFeed counts on from there.
            new AttributeLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Floats(2).Bytes().Bytes();
            return (array, buffer);
        }

        /// <summary>Writes into the bound buffers.</summary>
        public void FillMeshArray(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        {
            // Goes to the index buffer of whichever vertex array is bound, whereas the vertex
            // buffer must be bound separately.
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
            gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        }
    }
}
