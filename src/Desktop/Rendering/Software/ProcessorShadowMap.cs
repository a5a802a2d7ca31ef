/*
 * Rasterises the casters' back faces into a depth buffer on a pool thread, then packs the depths
 * into 16-bit texels. The base class's Begin starts that task through DrawBacks, and Complete
 * waits for it and uploads the texels, so OpenGL is called only on the caller's thread. Both sides
 * share the texels and the task reuses one raster, so each Begin needs its Complete before the
 * next.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>A shadow map that we draw ourselves, on another thread: far cheaper than by a software rasteriser.</summary>
internal sealed class ProcessorShadowMap : ShadowMap
{
    private readonly GL gl;
    private readonly FrameCost cost;
    private readonly DepthRaster raster = new(notesOwners: false);
    private readonly Projector projector;
    private readonly ushort[] texels;
    private Task<int>? drawing;

    public ProcessorShadowMap(GL gl, int width, FrameCost cost) : base(gl, width)
    {
        (this.gl, this.cost, projector, texels) = (gl, cost, new(raster), new ushort[Area.Width * Area.Height]);
        // Pack never writes the first and last rows, so this fill is what keeps them at the
        // furthest depth.
        Array.Fill(texels, ushort.MaxValue);
    }

    public override void Complete()
    {
        if (drawing is null)
            return;
        // Result blocks until the task has packed its last row; before that the texels may be half
        // written.
        cost.Count(drawing.Result);
        drawing = null;
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.TexSubImage2D<ushort>(TextureTarget.Texture2D, 0, 0, 0, (uint)Area.Width, (uint)Area.Height,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, texels);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }

    protected override void DrawBacks(List<MeshBatches.Batch> casters, Matrix4x4 viewProjection) => drawing = Task.Run(() =>
    {
        projector.Aim(viewProjection, Area, 0, Area.Height);
        var triangles = 0;
        foreach (var batch in casters)
        {
            foreach (var copy in batch.Instances)
                triangles += DrawBack(batch.Key.Mesh.At(copy.Grade), copy.Placement, batch.Key.IsMirrored);
        }
        Pack();
        return triangles;
    });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int DrawBack(Geometry geometry, in Matrix4x4 placement, bool isMirrored)
    {
        // Fronts are wound clockwise, so backs are the anticlockwise triangles, or the clockwise
        // ones where mirroring has flipped them.
        var picked = projector.Pick(geometry, placement, clockwise: isMirrored);
        foreach (var triangle in picked)
        {
            var (a, b, c) = projector.ClockwiseCorners(triangle);
            // One corner in front of the near plane makes the sum not-a-number, and the whole
            // triangle is left out, though still counted.
            if (!float.IsNaN(a.X + b.X + c.X))
                raster.Draw(a, b, c, DepthRaster.Nobody);
        }
        return picked.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pack()
    {
        for (var row = Inside.Y; row < Inside.Y + Inside.Height; row++)
        {
            var depths = MemoryMarshal.Cast<float, Vector<float>>(raster.Depths.Slice(row * raster.Stride, Area.Width));
            var line = texels.AsSpan(row * Area.Width, Area.Width);
            var packed = MemoryMarshal.Cast<ushort, Vector<ushort>>(line);
            // Only whole vectors are packed, so the width must be a multiple of their length to
            // fill every column.
            for (var i = 0; i < packed.Length; i++)
                packed[i] = Vector.Narrow(Whole(depths[2 * i]), Whole(depths[2 * i + 1]));
            line[0] = line[^1] = ushort.MaxValue;
        }

        // Adding a half before truncation rounds to nearest: 0.5 gives 32768, and 1 gives 65535.
        static Vector<uint> Whole(Vector<float> depth) =>
            Vector.AsVectorUInt32(Vector.ConvertToInt32Native(depth * ushort.MaxValue + new Vector<float>(0.5f)));
    }
}
