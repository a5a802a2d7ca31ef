/*
 * Flattens widget trees into corners, already projected, and runs that tell which texture, clip
 * and models to draw in turn. Begin empties the lists; AddSign, AddCanvas and AddRehearsal then
 * set the projection and pixel scale, and the first two call Walk. Walk lets each graphic or
 * visual describe itself, which comes back through Paint and Add. These two read the projection,
 * scale, clip and alpha from fields, so they need that setup first. Later entries cover earlier
 * ones, so the order of calls is the order of drawing.
 */
using System.Runtime.InteropServices;
using MusterRoad.Content.Kit.Models;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Walks the widgets, back to front, and turns them into runs of triangles and of models.</summary>
internal sealed class InterfaceCollector(SpriteAtlas atlas, MeshWorkshop workshop, float pixelTolerance) : IPainter, IMeshList
{
    private const int LargestSprite = 4096;

    /// <summary>
    /// Going round the square, these make the triangles 0-1-2 and 0-2-3.
    /// </summary>
    private static readonly Vector2[] WholeSquare = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// Kept from frame to frame for reuse; the first ModelRuns entries are taken.
    /// </summary>
    private readonly List<MeshBatches> modelPool = [];
    private PixelRect clip;
    private Matrix4x4 projection;
    private float pixelsPerUnit;
    /// <summary>
    /// True for the screen and false for signs, which get no snapping, clipping or models.
    /// </summary>
    private bool snapsToPixels;
    /// <summary>
    /// Product of the opacities from the root down to the item being described.
    /// </summary>
    private float alpha;

    /// <summary>How the screen's pixels, and the models that stand among them, are seen.</summary>
    public static Viewpoint ScreenView { get; } =
        Viewpoint.Straight(Quaternion.Identity, new(new(0, 0, -2000), new(Screen.Size, 2000)));

    public PixelRect Viewport { get; private set; }

    public List<Corner> Corners { get; } = [];

    public List<Run> Runs { get; } = [];

    public int ModelRuns { get; private set; }

    /// <summary>An opaque picture fills the screen, so the scene behind it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    public Quaternion ViewRotation => Quaternion.Identity;

    public void Begin(PixelRect area)
    {
        (Viewport, clip, HidesScene) = (area, area, false);
        Forget();
    }

    /// <summary>
    /// The pixel scale is rounded up to a power of 1.5, so 2 becomes 2.25 and sprites are not
    /// requested smaller than they appear. Signs nearer than a depth of 1 are dropped, which also
    /// bounds the division by depth.
    /// </summary>
    public void AddSign(Widget sign, in SceneView view)
    {
        if (!view.Sees(new Bounds(sign.Position, sign.Position).Including(SignBounds(sign)), out var depth, out _) || depth < 1)
            return;
        // In steps, so that a sign is not drawn anew at every distance.
        var scale = MathF.Max(view.FocalPixels * sign.Scale.Y / depth, 0.01f);
        (projection, pixelsPerUnit, snapsToPixels) =
            (view.Viewpoint.ViewProjection, MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(scale, 1.5f))), false);
        Walk(sign, 1);
    }

    public void AddCanvas(Canvas canvas)
    {
        FaceScreen();
        Walk(canvas.Owner, 1);
    }

    /// <summary>A word and a model, which need no world.</summary>
    public void AddRehearsal()
    {
        FaceScreen();
        var middle = Matrix4x4.CreateTranslation(new(Screen.Centre, 0));
        new Widget("Rehearsal", 200, 100).Attach(new Label("Ready")).Describe(this);
        Add(Model.Of(static m => m.Ball(1)), Matrix4x4.CreateScale(10) * middle, new(Color.White));
    }

    public void Paint(Sprite? sprite, Vector2 size, in Matrix4x4 placement, Color tint, ReadOnlySpan<Vector2> part = default)
    {
        var opacity = tint.A * alpha;
        if (opacity <= 0 || size.X <= 0 || size.Y <= 0 || (snapsToPixels && IsOffScreen(size, placement)))
            return;
        // Each side is a whole number of pixels from 1 to LargestSprite, so even a hairline gets a
        // pixel.
        var pixels = Vector2.Clamp(Vector2.Round(size * pixelsPerUnit), Vector2.One, new(LargestSprite));
        var slot = sprite is null ? atlas.White : atlas.Find(sprite, size, (int)pixels.X, (int)pixels.Y);
        var toClip = (snapsToPixels ? Snapped(placement, size, pixels) : placement) * projection;
        // The colour is multiplied by the opacity here, giving premultiplied alpha.
        var color = new Color(tint.R * opacity, tint.G * opacity, tint.B * opacity, opacity).Pack();
        // Such a picture covers everything gathered so far, signs included, so all of it is
        // dropped. A partial shape is ruled out, since it may leave gaps.
        if (slot.IsOpaque && opacity >= 1 && part.IsEmpty && FillsScreen(size, placement))
        {
            Forget();
            HidesScene = true;
        }

        // Neighbours with the same texture and clip share a run. Runs of models carry texture 0,
        // which OpenGL never generates, so they end a run of pictures too.
        if (Runs.Count == 0 || Runs[^1].Texture != slot.Texture || Runs[^1].Clip != clip)
            Runs.Add(new(slot.Texture, clip, Corners.Count, null));
        var fan = part.IsEmpty ? WholeSquare : part;
        // A fan of n points gives n - 2 triangles that all share the first point.
        for (var i = 2; i < fan.Length; i++)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[fan[0], fan[i - 1], fan[i]])
            {
                // Points run from 0 to 1 and are centred first: (0, 0) in a size of 200 by 100
                // becomes (-100, -50). The division by W happens here because a Corner keeps only
                // two coordinates.
                var position = Vector4.Transform((point - new Vector2(0.5f)) * size, toClip);
                Corners.Add(
                    new(position.AsVector2() / position.W, slot.Corner + slot.Size * new Vector2(point.X, 1 - point.Y), color));
            }
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 placement, in Surface surface)
    {
        var box = mesh.Outline.Bounds.Transformed(placement);
        if (!snapsToPixels || box.Size.X < 1 || box.Max.X < 0 || box.Min.X > Screen.Width)
            return;
        if (Runs.Count == 0 || Runs[^1].Models is null || Runs[^1].Clip != clip)
        {
            // The pool grows only when all its entries are taken. A reused entry still holds old
            // models until it is cleared below.
            if (ModelRuns == modelPool.Count)
                modelPool.Add(new());
            Runs.Add(new(0, clip, Corners.Count, modelPool[ModelRuns++]));
            Runs[^1].Models!.Clear();
        }
        // Turns the tolerance from pixels into the mesh's own units: 0.5 pixels at 2 pixels per
        // unit and a placement scale of 10 gives 0.025.
        var grade = workshop.GradeAtHand(mesh, Mesh.GradeFor(pixelTolerance / pixelsPerUnit / placement.Y.Length()));
        Runs[^1].Models!.Add(mesh, placement, surface with { Tint = surface.Tint.Faded(alpha) }, grade, box.Centre.Z);
    }

    private static Bounds SignBounds(Widget sign) =>
        new Bounds(new(-sign.Size / 2, 0), new(sign.Size / 2, 0)).Transformed(sign.Matrix);

    private static bool IsOffScreen(Vector2 size, in Matrix4x4 placement)
    {
        var box = new Bounds(new(-size / 2, 0), new(size / 2, 0)).Transformed(placement);
        return box.Max.X < 0 || box.Min.X > Screen.Width || box.Max.Y < 0 || box.Min.Y > Screen.Height;
    }

    /// <summary>
    /// Reads only scale and position, so a turned picture is refused through M12. A mirrored one
    /// has a negative reach and fails the comparisons.
    /// </summary>
    private bool FillsScreen(Vector2 size, in Matrix4x4 placement)
    {
        var reach = size / 2 * new Vector2(placement.M11, placement.M22);
        var (low, high) = (placement.Translation.AsVector2() - reach, placement.Translation.AsVector2() + reach);
        return snapsToPixels && clip == Viewport && placement.M12 == 0 &&
               Vector2.LessThanOrEqualAll(low, Vector2.Zero) && Vector2.GreaterThanOrEqualAll(high, Screen.Size);
    }

    private void FaceScreen()
    {
        (projection, pixelsPerUnit) = (ScreenView.ViewProjection, (float)Viewport.Height / Screen.Height);
        (snapsToPixels, alpha) = (true, 1);
    }

    private void Forget()
    {
        ModelRuns = 0;
        Corners.Clear();
        Runs.Clear();
    }

    /// <summary>A picture that is neither turned nor scaled is laid on whole pixels, where it stays crisp.</summary>
    private Matrix4x4 Snapped(Matrix4x4 placement, Vector2 size, Vector2 pixels)
    {
        // Turning also moves these two away from 1, so the test catches both cases.
        if (MathF.Abs(placement.M11 - 1) > 1e-4f || MathF.Abs(placement.M22 - 1) > 1e-4f)
            return placement;
        var density = new Vector2(Viewport.Width, Viewport.Height) / Screen.Size;
        // The corner is rounded, not the centre, because an odd width puts the centre on a half
        // pixel. At 2 pixels per unit, a centre of 50.3 and a width of 21 give a corner of 90.1,
        // rounded to 90, and a new centre of 50.25.
        var corner = Vector2.Round(placement.Translation.AsVector2() * density - pixels / 2);
        (placement.M11, placement.M22) = (pixels.X / density.X / size.X, pixels.Y / density.Y / size.Y);
        placement.Translation = new((corner + pixels / 2) / density, 0);
        return placement;
    }

    private void Walk(SceneObject item, float opacity)
    {
        var widget = item as Widget;
        opacity *= widget?.Alpha ?? 1;
        // Leaves out the whole subtree, not just this item.
        if (!item.IsLive || opacity <= 0)
            return;
        // Set before the components describe themselves; the children overwrite it, so they must
        // come after.
        alpha = opacity;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Describe(this);
            else if (item.Components[i] is Visual { Enabled: true } visual)
                visual.Describe(this);
        }

        var outerClip = clip;
        // Narrowed only now, so a widget clips its children but not its own graphics. A turned
        // widget clips to the upright box around it.
        if (widget is { Clips: true } && snapsToPixels)
        {
            var box = SignBounds(widget);
            var (corner, extent) = (Vector3.Round(box.Min * pixelsPerUnit), Vector3.Round(box.Size * pixelsPerUnit));
            clip = clip.Within(new(Viewport.X + (int)corner.X, Viewport.Y + (int)corner.Y, (int)extent.X, (int)extent.Y));
        }
        for (var i = 0; i < item.Children.Count; i++)
            Walk(item.Children[i], opacity);
        // Siblings must not inherit this widget's clip.
        clip = outerClip;
    }

    /// <summary>
    /// The field order and the 20 bytes must match the attributes that InterfacePainter declares.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    internal readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Tint);

    /// <summary>Models, or else the corners from <paramref name="FirstCorner"/> up to the next run's.</summary>
    internal readonly record struct Run(uint Texture, PixelRect Clip, int FirstCorner, MeshBatches? Models);
}
