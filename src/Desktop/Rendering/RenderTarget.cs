/*
 * Owns a framebuffer with a colour and a depth renderbuffer, to be drawn into and then copied or
 * read, not sampled by shaders. The constructor attaches both and leaves the framebuffer bound,
 * CopyTo hands on the colour, and Dispose frees everything.
 */
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>A picture with depth to draw into, away from the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint[] buffers;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, Area, Framebuffer) = (gl, new(0, 0, width, height), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        buffers = [Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24)];

        // Attaches to whichever framebuffer is bound, so the constructor binds the new one first.
        uint Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // With 0 samples this gives ordinary storage, with one sample a pixel.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Framebuffer { get; }

    public PixelRect Area { get; }

    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Equal rectangles are required when the source is multisampled; the copy then resolves
        // it. The read and draw bindings stay as set above.
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, 0, 0, Area.Width, Area.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // Deleting a framebuffer does not delete the renderbuffers attached to it.
        gl.DeleteRenderbuffers(buffers);
    }
}
