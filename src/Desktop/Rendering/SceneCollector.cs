/*
 * Sorts a scene into meshes to draw, meshes that cast shadows, and signs. Survey comes first: it
 * walks the tree for drawables, signs, sun and ground, from which the caller can build a view.
 * Collect or Anticipate then has each drawable describe itself to Add, which tests it against that
 * view and picks a grade. Collect repeats until no outline is missing, while Anticipate gathers
 * once and leaves missing outlines to the background.
 */
namespace MusterRoad.Desktop.Rendering;

/// <summary>Walks the scene and keeps what the camera sees, what shades it, and the signs that hang in it.</summary>
internal sealed class SceneCollector(MeshWorkshop workshop, float pixelTolerance) : IMeshList
{
    /// <summary>Shadows are blurred, so coarser meshes do for them.</summary>
    private const int ShadowCoarsening = 2;

    private readonly List<Drawable> drawables = [];
    private SceneView view;
    private float eyeLevel;

    public MeshBatches Seen { get; } = new();

    public MeshBatches Casters { get; } = new();

    public List<Widget> Signs { get; } = [];

    public Sun? Sun { get; private set; }

    /// <summary>The height of the land under the camera.</summary>
    public float GroundLevel { get; private set; }

    public Quaternion ViewRotation => view.Viewpoint.Rotation;

    public void Survey(World world)
    {
        drawables.Clear();
        Signs.Clear();
        (Sun, GroundLevel, eyeLevel) = (null, 0, world.Camera?.Owner.Position.Y ?? 0);
        Walk(world.Root);
    }

    public void Collect(in SceneView from)
    {
        // Add skips a mesh whose outline is unknown, so once the missing ones are built the whole
        // scene is gathered again. Gather empties both batches first, so nothing is counted twice.
        do
            Gather(from);
        while (workshop.MeetStrangers());
    }

    /// <summary>For a scene that is hidden: its meshes are built meanwhile, and nobody waits for them.</summary>
    public void Anticipate(in SceneView from)
    {
        Gather(from);
        workshop.OrderStrangers();
    }

    public void Add(Mesh mesh, in Matrix4x4 placement, in Surface surface)
    {
        if (!workshop.Knows(mesh))
            return;
        var box = mesh.Outline.Bounds.Transformed(placement);
        // The longest axis of the placement: scales of 1, 3 and 2 give 3, so the grade suits the
        // most enlarged direction.
        var scale = MathF.Sqrt(
            MathF.Max(placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));
        // Besides skipping what cannot be seen, this keeps GradeAt from dividing by a scale near
        // zero.
        if (scale < 1e-4f || surface.Tint.A <= 0)
            return;
        if (view.Sees(box, out var depth, out var nearest))
            Seen.Add(mesh, placement, surface, workshop.GradeAtHand(mesh, GradeAt(nearest, scale)), depth);
        // Tested apart from the mesh itself, because something outside the picture can still throw
        // its shadow into it. Sees sets depth even when it returns false; behind the camera it is
        // negative, hence the floor of 1 below.
        if (surface is { CastsShadow: true, Tint.A: >= 1 }
            && !mesh.Outline.IsSeeThrough && view.Sees(WithShadow(box), out _, out _))
        {
            var grade = Math.Min(GradeAt(MathF.Max(depth, 1), scale) + ShadowCoarsening, Mesh.CoarsestGrade);
            Casters.Add(mesh, placement, new(Color.White), workshop.GradeAtHand(mesh, grade), depth);
        }
    }

    private void Gather(in SceneView from)
    {
        view = from;
        Seen.Clear();
        Casters.Clear();
        foreach (var drawable in drawables)
            drawable.Describe(this);
    }

    /// <summary>
    /// Turns the tolerance from pixels into the mesh's own units. With 0.6 pixels, depth 10, 1000
    /// focal pixels and scale 2, that is 0.6 * 10 / 1000 / 2 = 0.003.
    /// </summary>
    private int GradeAt(float depth, float scale) => Mesh.GradeFor(pixelTolerance * depth / view.FocalPixels / scale);

    private Bounds WithShadow(in Bounds box)
    {
        var toSun = view.Viewpoint.ToSun;
        // The way from the top of the box along the light down to the ground. With the top 5 above
        // it and the sun towards (0.6, 0.8, 0), that is (-3.75, -5, 0). The floor of 0.2 keeps a
        // low sun from stretching the box without limit.
        var toGround = toSun * -MathF.Max(box.Max.Y - GroundLevel, 0) / MathF.Max(toSun.Y, 0.2f);
        return box.Including(new Bounds(box.Min + toGround with { Y = 0 }, box.Max + toGround));
    }

    private void Walk(SceneObject item)
    {
        if (!item.IsLive)
            return;
        if (item is Widget widget)
        {
            // A widget under a canvas is not a sign. Either way the walk stops here, so a widget's
            // own components and children are not visited.
            if (widget.Find<Canvas>() is null)
                Signs.Add(widget);
            return;
        }
        // When several suns, or several grounds below the eye, are found, the last one in walking
        // order stands.
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Drawable { Enabled: true } drawable)
                drawables.Add(drawable);
            else if (item.Components[i] is Sun { Enabled: true } sun)
                Sun = sun;
            else if (item.Components[i] is Ground && item.Position.Y < eyeLevel)
                GroundLevel = item.Position.Y;
        }
        for (var i = 0; i < item.Children.Count; i++)
            Walk(item.Children[i]);
    }
}
