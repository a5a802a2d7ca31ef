namespace MusterRoad.Engine.Physics;

/// <summary>The colliders of one layer in this frame, with the space that each has swept.</summary>
internal sealed class ContactLayer(string name)
{
    public string Name { get; } = name;

    public List<Entry> Entries { get; } = [];

    /// <summary>Around all entries: most colliders of another layer are nowhere near.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void Clear()
    {
        Entries.Clear();
        Bounds = Bounds.Empty;
    }

    public void Add(Collider collider)
    {
        ref readonly var hull = ref collider.Hull;
        var trail = collider.IsSwept ? collider.LastCentre - hull.Centre : Vector3.Zero;
        var bounds = hull.Bounds.Including(new Bounds(hull.Bounds.Min + trail, hull.Bounds.Max + trail));
        collider.LastCentre = hull.Centre;
        Entries.Add(new(collider, bounds, trail));
        Bounds = Bounds.Including(bounds);
    }

    internal readonly record struct Entry(Collider Collider, Bounds Bounds, Vector3 Trail);
}
