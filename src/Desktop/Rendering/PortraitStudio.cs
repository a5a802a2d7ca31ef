/*
 * Turns a portrait's model into an outlined Skia picture and keeps it, so that later draws only
 * scale the kept image. On a miss, Photograph has the model's visuals describe themselves to this
 * object, whose Add collects batches and widens the bounds; it then frames, renders and reads back
 * the model, and Outlined shrinks the result and inks its edge. ViewRotation, batches and seen
 * hold the work for one portrait at a time. A miss leaves this studio's framebuffer, viewport and
 * clear colour set.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Photographs the models behind <see cref="Sprite.OfModel"/>, each once.</summary>
internal sealed class PortraitStudio(GL gl, MeshPainter painter) : IMeshList
{
    /// <summary>Photographed at twice this size and scaled down, which smooths the edges.</summary>
    private const int Size = 320;

    /// <summary>
    /// In pixels of the finished picture, as are the stamps' offsets.
    /// </summary>
    private const float OutlineWidth = 6;
    private const int OutlineStamps = 16;
    /// <summary>
    /// Of 320 pixels the model's longer side takes 320 / 1.08, about 296, which leaves some 12 on
    /// either side: room for the 6 of the outline.
    /// </summary>
    private const float Margin = 1.08f;
    private const int Grade = 1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<Portrait, SKImage> album = [];
    private readonly MeshBatches batches = new();
    private RenderTarget? film;
    private Bounds seen;

    public Quaternion ViewRotation { get; private set; }

    public void Draw(Portrait portrait, SKCanvas canvas, Vector2 size)
    {
        if (!album.TryGetValue(portrait, out var picture))
        {
            using var photograph = Photograph(portrait);
            album[portrait] = picture = Outlined(photograph);
        }
        canvas.DrawImage(picture, SKRect.Create(size.X, size.Y), Smooth);
    }

    public void Add(Mesh mesh, in Matrix4x4 placement, in Surface surface)
    {
        // The conjugate of a unit rotation is its inverse, so this turns world positions into the
        // camera's axes. The camera's position is left out, as the frame is later laid around the
        // bounds themselves.
        var toView = placement * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(ViewRotation));
        // Measuring each vertex fits the frame closely; the turned corners of a box could reach
        // well beyond the model.
        foreach (var vertex in mesh.Outline.Vertices)
            seen = seen.Including(Vector3.Transform(vertex.Position, toView));
        batches.Add(mesh, placement, surface, Grade, toView.Translation.Z);
    }

    private static SKImage Outlined(SKImage photograph)
    {
        using var small = Pixels.Of(Size, Size, new(Size), (canvas, _) =>
            canvas.DrawImage(photograph, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear)));
        using var figure = SKImage.FromBitmap(small);
        // SrcIn keeps the figure's alpha and swaps its colour for ink, which gives a silhouette.
        using var inked = SKColorFilter.CreateBlendMode(Content.Kit.Palette.Ink, SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = inked };
        using var picture = Pixels.Of(Size, Size, new(Size), (canvas, _) =>
        {
            // Silhouettes are stamped in a ring, 360 / 16 = 22.5 degrees apart, and the figure
            // goes on top, so that only their rim shows. At 0 degrees the offset is (0, 6), at 90
            // it is (6, 0).
            for (var angle = 0f; angle < 360; angle += 360f / OutlineStamps)
                canvas.DrawImage(figure, MathF.Round(OutlineWidth * Maths.Sin(angle)),
                    MathF.Round(OutlineWidth * Maths.Cos(angle)), SKSamplingOptions.Default, ink);
            canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        });
        return SKImage.FromBitmap(picture);
    }

    private SKImage Photograph(Portrait portrait)
    {
        (ViewRotation, seen) = (Quaternion.FromDegrees(portrait.Pitch, 180 + portrait.Yaw, 0), Bounds.Empty);
        batches.Clear();
        Gather(portrait.Subject());
        // The longer side sets both halves, so the picture is square and undistorted: a model 2
        // wide and 1 tall gets 1.08 each way. The extra 1 in depth keeps a flat model from getting
        // a box without thickness.
        var half = new Vector3(new Vector2(MathF.Max(seen.Size.X, seen.Size.Y) * Margin / 2), seen.Size.Z + 1);

        film ??= new(gl, 2 * Size, 2 * Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, film.Framebuffer);
        gl.SetViewport(film.Area);
        // The ground must be fully transparent, because the silhouette is cut from the
        // photograph's alpha.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        painter.Draw(batches, Viewpoint.Straight(ViewRotation, new(seen.Centre - half, seen.Centre + half)), film.Area);
        return gl.Download(film.Area, SKAlphaType.Premul);
    }

    private void Gather(SceneObject item)
    {
        // An inactive object takes its whole subtree out of the picture.
        if (!item.IsActive)
            return;
        foreach (var visual in item.Components.OfType<Visual>().Where(visual => visual.Enabled))
            visual.Describe(this);
        foreach (var child in item.Children)
            Gather(child);
    }
}
