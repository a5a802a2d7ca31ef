namespace MusterRoad.Engine.Physics;

/// <summary>
/// A volume that reports contacts to the components on its own object. It meets only the colliders whose layer
/// is paired with its object's in <see cref="PhysicsSystem.LetMeet"/>, and it turns and scales with its object.
/// </summary>
public sealed class Collider : Component
{
    private int poseVersion;
    private Hull hull;

    private Collider(ShapeKind kind, Vector3 size, Vector3 centre) => (Kind, Size, Centre) = (kind, size, centre);

    public ShapeKind Kind { get; }

    /// <summary>The size of the box around the shape, in the object's space.</summary>
    public Vector3 Size { get; }

    public Vector3 Centre { get; }

    /// <summary>Free rigid bodies land on it and bounce off it, whatever their layer.</summary>
    public bool IsSolid { get; private set; }

    /// <summary>It meets everything along the way it moved in a frame, not only where it ended up.</summary>
    public bool IsSwept { get; private set; }

    public string Tag => Owner.Tag;

    public string Layer => Owner.Layer;

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds => Hull.Bounds;

    /// <summary>New each time the collider is switched on, so that a reused bullet makes fresh contacts.</summary>
    internal int Id { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>The layer that this collider was last sorted into.</summary>
    internal ContactLayer? Group { get; set; }

    /// <summary>Where the shape's centre was at the last look for contacts.</summary>
    internal Vector3 LastCentre { get; set; }

    internal ref readonly Hull Hull
    {
        get
        {
            ref readonly var matrix = ref Owner.Matrix;
            if (poseVersion != Owner.PoseVersion)
                (hull, poseVersion) = (new Hull(Kind, Size, Centre, matrix), Owner.PoseVersion);
            return ref hull;
        }
    }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(ShapeKind.Box, size, centre);

    public static Collider Sphere(float radius, Vector3 centre = default) => new(ShapeKind.Sphere, new(2 * radius), centre);

    /// <summary><paramref name="height"/> includes both caps.</summary>
    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        new(ShapeKind.Capsule, new(2 * radius, MathF.Max(height, 2 * radius), 2 * radius), centre);

    public static Collider Cylinder(float radius, float height, Vector3 centre = default) =>
        new(ShapeKind.Cylinder, new(2 * radius, height, 2 * radius), centre);

    public Collider Solid()
    {
        IsSolid = true;
        return this;
    }

    /// <summary>
    /// For whatever moves further in a frame than it is long. Move it while it is off, or the jump is swept too.
    /// </summary>
    public Collider Swept()
    {
        IsSwept = true;
        return this;
    }

    protected internal override void OnEnable() => World.Physics.Add(this);
}
