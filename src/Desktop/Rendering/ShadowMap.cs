using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>What the sun sees of the ground that the camera sees.</summary>
internal sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    /// <summary>How far beyond the nearest visible ground shadows reach.</summary>
    private const float Reach = 120;

    /// <summary>The map's extent changes in steps of this many units, so that shadows do not shimmer as the camera moves.</summary>
    private const float ExtentStep = 8;

    private const float HeadRoom = 80;
    private const float DepthBias = 0.02f;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly PixelRect area;

    public ShadowMap(GL gl, int width, int height)
    {
        (this.gl, area) = (gl, new(0, 0, width, height));
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        var texture = gl.CreateSmoothTexture(TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws the casters, and returns the way from the world into the map.</summary>
    public Matrix4x4 Draw(MeshPainter painter, MeshBatches casters, in SceneView view)
    {
        var rotation = SunRotation(view.Viewpoint);
        var box = Fit(view, Quaternion.Conjugate(rotation));
        var viewProjection = Viewpoint.Straight(rotation, box).ViewProjection;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.SetViewport(area);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // The rim stays clear, so that whatever lies outside the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.SetScissor(new(1, 1, area.Width - 2, area.Height - 2));
        painter.DrawDepth(casters, viewProjection, area);
        gl.Disable(EnableCap.ScissorTest);
        return viewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBias / box.Size.Z);
    }

    /// <summary>Looks along the sunlight with the camera's heading up, so that the tall map lies along the tall picture.</summary>
    private static Quaternion SunRotation(in Viewpoint from)
    {
        var heading = Quaternion.FromDegrees(0, from.Rotation.Turn(Vector3.Forward).Heading, 0).Turn(Vector3.Forward);
        var facing = Quaternion.Facing(-from.ToSun);
        var seen = Quaternion.Conjugate(facing).Turn(heading);
        return facing * Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(-seen.X, seen.Y));
    }

    private Bounds Fit(in SceneView view, Quaternion toLight)
    {
        var box = Bounds.Empty;
        var furthest = view.Fog.End;
        var altitude = view.Viewpoint.Eye.Y - view.GroundLevel;
        foreach (var row in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var column in (ReadOnlySpan<float>)[-1, 1])
            {
                var ray = new Ray(view.Viewpoint.Eye, view.Viewpoint.Rotation.Turn(new(view.Slope * new Vector2(column, row), 1)));
                var toGround = MathF.Min(ray.Direction.Y < 0 ? MathF.Abs(altitude / ray.Direction.Y) : furthest, furthest);
                furthest = MathF.Min(furthest, toGround + Reach);
                box = box.Including(toLight.Turn(ray.At(toGround))).Including(toLight.Turn(ray.At(toGround) with { Y = view.GroundLevel }));
                box = box.Including(toLight.Turn(ray.At(toGround * 0.8f)));
            }
        }
        var size = (Vector3.Truncate(box.Size / ExtentStep) + Vector3.One) * ExtentStep + new Vector3(0, 0, 2 * HeadRoom);
        var texel = size / new Vector3(area.Width, area.Height, size.Z);
        var centre = Vector3.Round(box.Centre / texel) * texel;
        return new(centre - size / 2, centre + size / 2);
    }
}
