using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Points one attribute after another at the fields of the bound buffer's records.</summary>
internal readonly unsafe struct AttributeLayout(GL gl, int stride, uint location = 0, int offset = 0)
{
    public AttributeLayout Floats(int count) => Next(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>Four bytes that the shader reads as 0 to 1.</summary>
    public AttributeLayout Bytes() => Next(4, VertexAttribPointerType.UnsignedByte, 4);

    private AttributeLayout Next(int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        return new(gl, stride, location + 1, offset + size);
    }
}
