using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>What the sun sees of the ground that the camera sees.</summary>
internal abstract unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    /// <summary>How far beyond the nearest visible ground shadows reach.</summary>
    private const float Reach = 120;

    /// <summary>
    /// The map's extent changes in steps of this many units, so that shadows do not shimmer as the camera moves.
    /// </summary>
    private const float ExtentStep = 8;

    private const float HeadRoom = 80;
    private const float DepthBias = 0.02f;

    protected ShadowMap(GL gl, int width)
    {
        Area = new(0, 0, width, width * 3 / 2);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        Texture = gl.CreateSmoothTexture(TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)Area.Width, (uint)Area.Height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }

    /// <summary>The way from the world into the map.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    protected uint Texture { get; }

    protected PixelRect Area { get; }

    /// <summary>The rim stays clear, so that whatever lies outside the map is in the sun.</summary>
    protected PixelRect Inside => new(1, 1, Area.Width - 2, Area.Height - 2);

    /// <summary>Starts to draw the casters, which must stay as they are until <see cref="Complete"/>.</summary>
    public void Begin(MeshBatches casters, in SceneView view)
    {
        var rotation = SunRotation(view.Viewpoint);
        var box = Fit(view, Quaternion.Conjugate(rotation));
        var viewProjection = Viewpoint.Straight(rotation, box).ViewProjection;
        FromWorld = viewProjection * Matrix4x4.CreateScale(0.5f) *
                    Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBias / box.Size.Z);
        DrawBacks(casters.Sorted(), viewProjection);
    }

    /// <summary>Call it before anything is drawn with the map.</summary>
    public virtual void Complete()
    {
    }

    /// <summary>Only the backs of the meshes: the sides that face the sun then never shade themselves.</summary>
    protected abstract void DrawBacks(List<MeshBatches.Batch> casters, Matrix4x4 viewProjection);

    /// <summary>
    /// Looks along the sunlight with the camera's heading up, so that the tall map lies along the tall picture.
    /// </summary>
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
                var ray =
                    new Ray(view.Viewpoint.Eye, view.Viewpoint.Rotation.Turn(new(view.Slope * new Vector2(column, row), 1)));
                var toGround = MathF.Min(ray.Direction.Y < 0 ? MathF.Abs(altitude / ray.Direction.Y) : furthest, furthest);
                furthest = MathF.Min(furthest, toGround + Reach);
                box = box.Including(toLight.Turn(ray.At(toGround)))
                    .Including(toLight.Turn(ray.At(toGround) with { Y = view.GroundLevel }));
                box = box.Including(toLight.Turn(ray.At(toGround * 0.8f)));
            }
        }
        var size = (Vector3.Truncate(box.Size / ExtentStep) + Vector3.One) * ExtentStep + new Vector3(0, 0, 2 * HeadRoom);
        var texel = size / new Vector3(Area.Width, Area.Height, size.Z);
        var centre = Vector3.Round(box.Centre / texel) * texel;
        return new(centre - size / 2, centre + size / 2);
    }
}
