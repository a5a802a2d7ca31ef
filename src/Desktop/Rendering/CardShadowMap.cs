/*
 * Draws casters into a depth texture through a framebuffer without colour. The constructor
 * attaches the base class's texture once, and each DrawBacks clears and refills it by running the
 * batches through the feed.
 */
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>A shadow map that the graphics card draws.</summary>
internal sealed class CardShadowMap : ShadowMap
{
    private readonly GL gl;
    private readonly IMeshFeed feed;
    private readonly ShaderProgram program;
    private readonly uint framebuffer;

    public CardShadowMap(GL gl, int width, IMeshFeed feed) : base(gl, width)
    {
        (this.gl, this.feed, program) = (gl, feed, new(gl, "Shadow", feed.ShaderDefine));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    protected override void DrawBacks(List<MeshBatches.Batch> casters, Matrix4x4 viewProjection)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.SetViewport(Area);
        // Cleared before the scissor test is on, so the margin outside Inside is wiped too and
        // then stays undrawn.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        gl.SetScissor(Inside);
        // Only faces turned away from this view leave their depth.
        gl.CullFace(TriangleFace.Front);
        program.Use().Set("uViewProjection", viewProjection);
        feed.Begin(casters, viewProjection, Area);
        foreach (var batch in casters)
            feed.Add(batch);
        // Must precede the state changes below, since a feed may hold triangles back until now.
        feed.Flush();
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.ScissorTest);
    }
}
