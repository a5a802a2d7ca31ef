/*
 * Uploads the collected corners in one go, then draws the runs in order, so that later ones cover
 * earlier ones. Runs of pictures are drawn flat without a depth test, while runs of models go to
 * the mesh painter with one. Draw switches between the two states as it goes and ends with the
 * solid state and the full depth range.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Draws what an <see cref="InterfaceCollector"/> has gathered, over the scene.</summary>
internal sealed unsafe class InterfacePainter
{
    private readonly GL gl;
    private readonly MeshPainter meshes;
    private readonly FrameCost cost;
    private readonly ShaderProgram flat;
    private readonly uint vertexArray;
    private readonly uint buffer;

    public InterfacePainter(GL gl, MeshPainter meshes, FrameCost cost)
    {
        (this.gl, this.meshes, this.cost, flat) = (gl, meshes, cost, new(gl, "Flat"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The vertex array remembers this layout and buffer, so Draw only has to refill the
        // buffer.
        new AttributeLayout(gl, sizeof(InterfaceCollector.Corner)).Floats(2).Floats(2).Bytes();
    }

    public void Draw(InterfaceCollector collected)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<InterfaceCollector.Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(collected.Corners), BufferUsageARB.StreamDraw);
        // The scene's depths would otherwise hide the models. This comes before the scissor test,
        // which would limit the clearing.
        if (collected.ModelRuns > 0)
            gl.Clear(ClearBufferMask.DepthBufferBit);

        gl.Enable(EnableCap.ScissorTest);
        // Counts down the depth slices: with 2 runs of models, the first draws in 0.5 to 1 and the
        // second in 0 to 0.5.
        var (runs, slicesLeft) = (collected.Runs, collected.ModelRuns);
        for (var i = 0; i < runs.Count; i++)
        {
            gl.SetScissor(runs[i].Clip);
            if (runs[i].Models is { } models)
            {
                // Each run of models gets a slice of depth in front of all earlier ones.
                gl.DepthRange((slicesLeft - 1.0) / collected.ModelRuns, (double)slicesLeft-- / collected.ModelRuns);
                SetSolid(true);
                meshes.Draw(models, InterfaceCollector.ScreenView, collected.Viewport);
            }
            else
            {
                // Runs of models also record the corner count at their start, so the next run's
                // FirstCorner is the right end whatever its kind.
                DrawPictures(runs[i], i + 1 < runs.Count ? runs[i + 1].FirstCorner : collected.Corners.Count);
            }
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthRange(0.0, 1.0);
        SetSolid(true);
    }

    private void DrawPictures(InterfaceCollector.Run run, int endCorner)
    {
        // With the depth test off, OpenGL writes no depth either, so pictures leave the models'
        // slices untouched.
        SetSolid(false);
        gl.Enable(EnableCap.Blend);
        flat.Use();
        gl.BindVertexArray(vertexArray);
        gl.BindTexture(TextureTarget.Texture2D, run.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, run.FirstCorner, (uint)(endCorner - run.FirstCorner));
        cost.Count((endCorner - run.FirstCorner) / 3);
    }

    /// <summary>
    /// Culling goes off with the depth test, so a picture whose placement reverses its winding
    /// still shows.
    /// </summary>
    private void SetSolid(bool isSolid)
    {
        foreach (var test in (ReadOnlySpan<EnableCap>)[EnableCap.DepthTest, EnableCap.CullFace])
        {
            if (isSolid)
                gl.Enable(test);
            else
                gl.Disable(test);
        }
    }
}
