using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Keeps meshes on the graphics card and draws batches of them.</summary>
internal sealed unsafe class MeshPainter
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 5;
    private const int TextureSize = 128;

    private readonly GL gl;
    private readonly FrameCost cost;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram shadow;
    private readonly uint instanceBuffer;
    private readonly List<MeshBatches.Instance> instances = [];
    private readonly Dictionary<Geometry, uint> vertexArrays = [];
    private readonly Dictionary<Sprite, uint> textures = [];

    public MeshPainter(GL gl, FrameCost cost, bool softShadows)
    {
        (this.gl, this.cost) = (gl, cost);
        string[] quality = softShadows ? ["SOFT_SHADOWS"] : [];
        (plain, textured, shadow) = (new(gl, "Mesh", quality), new(gl, "Mesh", [.. quality, "TEXTURED"]), new(gl, "Shadow"));
        instanceBuffer = gl.GenBuffer();
    }

    /// <summary>Draws the backs of the meshes: the sides that face the sun then never shade themselves.</summary>
    public void DrawDepth(MeshBatches batches, in Matrix4x4 viewProjection)
    {
        shadow.Use().Set("uViewProjection", viewProjection);
        gl.CullFace(TriangleFace.Front);
        var first = 0;
        foreach (var batch in Upload(batches))
            Draw(batch, ref first);
        gl.CullFace(TriangleFace.Back);
    }

    /// <param name="batches">What to draw.</param>
    /// <param name="from">The camera and the light.</param>
    /// <param name="air">Fog, sky and shadows; without it the meshes stand in clear studio light.</param>
    public void Draw(MeshBatches batches, in Viewpoint from, Atmosphere? air = null)
    {
        ShaderProgram? program = null;
        var (first, isBlending) = (0, false);
        gl.Disable(EnableCap.Blend);
        foreach (var batch in Upload(batches))
        {
            if (batch.Key.IsSeeThrough && !isBlending)
            {
                air?.DrawSky();
                (program, isBlending) = (null, true);
                gl.Enable(EnableCap.Blend);
                gl.DepthMask(false);
            }
            var needed = batch.Key.Texture is null ? plain : textured;
            if (needed != program)
                Prepare(program = needed, from, air);
            if (batch.Key.Texture is { } sprite)
                gl.BindTexture(TextureTarget.Texture2D, TextureOf(sprite));
            Draw(batch, ref first);
        }
        if (!isBlending)
            air?.DrawSky();
        gl.DepthMask(true);
    }

    private static void Prepare(ShaderProgram program, in Viewpoint from, Atmosphere? air)
    {
        program.Use().Set("uViewProjection", from.ViewProjection);
        program.Set("uEye", from.Eye);
        program.Set("uToSun", from.ToSun);
        program.Set("uSunColor", from.SunColor);
        program.Set("uShadowMap", ShadowMap.TextureUnit);
        program.Set("uToShadowMap", air?.ToShadowMap ?? default);
        program.Set("uFog", Vector2.Zero);
        air?.Apply(program);
    }

    private List<MeshBatches.Batch> Upload(MeshBatches batches)
    {
        var sorted = batches.Sorted();
        instances.Clear();
        foreach (var batch in sorted)
            instances.AddRange(batch.Instances);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshBatches.Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        return sorted;
    }

    private void Draw(MeshBatches.Batch batch, ref int first)
    {
        var geometry = batch.Key.Mesh.At(batch.Grade);
        var count = batch.Instances.Count;
        gl.BindVertexArray(VertexArrayOf(geometry));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var instance = new AttributeLayout(gl, sizeof(MeshBatches.Instance), FirstInstanceAttribute, first * sizeof(MeshBatches.Instance));
        instance.Floats(4).Floats(4).Floats(4).Bytes().Floats(1);
        gl.FrontFace(batch.Key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)geometry.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
        cost.Count(geometry.Indices.Length / 3 * count);
        first += count;
    }

    private uint VertexArrayOf(Geometry geometry)
    {
        if (vertexArrays.TryGetValue(geometry, out var array))
            return array;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        new AttributeLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Floats(2).Bytes().Bytes();
        for (var i = 0u; i < InstanceAttributes; i++)
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        return vertexArrays[geometry] = array;
    }

    private uint TextureOf(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var texture))
            return texture;
        using var pixels = Pixels.Of(TextureSize, TextureSize, sprite.Size ?? new(TextureSize), sprite.Draw);
        texture = gl.CreateColorTexture(TextureSize, TextureSize, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return textures[sprite] = texture;
    }
}
