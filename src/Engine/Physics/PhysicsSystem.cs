/*
 * Holds the listed colliders, finds which of them touch and answers ray and sphere queries. A
 * collider joins through Add when it is enabled and leaves at the start of the next Advance after
 * it stops running, so queries check IsRunning themselves. Advance moves the free bodies first,
 * then sorts colliders into layers, tests the paired layers and lets the contact book report.
 * Since reporting comes last, contact callbacks can't disturb the lists while they are searched.
 */
using System.Runtime.InteropServices;

namespace MusterRoad.Engine.Physics;

/// <summary>Contacts between colliders, queries about them, and the free rigid bodies.</summary>
public sealed class PhysicsSystem : IDisposable
{
    private readonly List<Collider> colliders = [];
    private readonly Dictionary<string, ContactLayer> layers = [];
    private readonly List<(ContactLayer A, ContactLayer B)> pairs = [];
    private readonly ContactBook contacts = new();
    private int lastId;

    internal Dynamics Dynamics { get; } = new();

    /// <summary>
    /// Lets <paramref name="layer"/> make contact with each of <paramref name="others"/>. Unpaired layers never meet.
    /// </summary>
    public void LetMeet(string layer, params ReadOnlySpan<string> others)
    {
        foreach (var other in others)
        {
            var (a, b) = (LayerNamed(layer), LayerNamed(other));
            // Both orders are checked, so naming a pair twice or from either side doesn't test it
            // twice.
            if (!pairs.Contains((a, b)) && !pairs.Contains((b, a)))
                pairs.Add((a, b));
        }
    }

    /// <summary>
    /// The nearest collider along the ray on one of <paramref name="onLayers"/>, or on any layer if none is given.
    /// </summary>
    public RayHit? Cast(Ray ray, float length, params ReadOnlySpan<string> onLayers)
    {
        // A box around the ray's whole length, used to skip far colliders before the exact test.
        var reach = Bounds.Empty.Including(ray.Origin).Including(ray.At(length));
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            // The limit shrinks from the full length to the nearest hit so far; on a tie the later
            // collider replaces the earlier.
            if (collider.IsRunning && (onLayers.IsEmpty || onLayers.Contains(collider.Layer)) && collider.Bounds.Touches(reach) &&
                collider.Hull.Intersects(ray, out var distance, out var normal) && distance <= (nearest?.Distance ?? length))
            {
                nearest = new(collider, ray.At(distance), normal, distance);
            }
        }
        return nearest;
    }

    /// <summary>Every collider, on any layer, that reaches into a sphere.</summary>
    public List<Collider> Within(Vector3 centre, float radius)
    {
        var sphere = new Hull(ShapeKind.Sphere, new(2 * radius), centre, Matrix4x4.Identity);
        return colliders.FindAll(
            collider => collider.IsRunning && collider.Bounds.Touches(sphere.Bounds) && sphere.Overlaps(collider.Hull));
    }

    public void Dispose() => Dynamics.Dispose();

    internal void Add(Collider collider)
    {
        collider.Id = ++lastId;
        // The sweep starts where the collider was switched on, so a reused one doesn't sweep from
        // its old place.
        collider.LastCentre = collider.Hull.Centre;
        // One switched off and on between two Advances is still in the list and must not enter it
        // twice.
        if (!collider.IsListed)
            colliders.Add(collider);
        collider.IsListed = true;
    }

    internal void Advance(World world)
    {
        // The predicate also updates IsListed, so a removed collider can be added again later.
        colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));
        world.Guard(this, static physics => physics.Dynamics.Advance(physics.colliders));
        SortIntoLayers();
        foreach (var (a, b) in pairs)
            FindContacts(a, b);
        contacts.Report(world);
    }

    /// <summary>
    /// The reference into the dictionary lets one lookup both find and fill the entry.
    /// </summary>
    private ContactLayer LayerNamed(string name) => CollectionsMarshal.GetValueRefOrAddDefault(layers, name, out _) ??= new(name);

    private void SortIntoLayers()
    {
        foreach (var layer in layers.Values)
            layer.Clear();
        foreach (var collider in colliders)
        {
            // The layer is looked up by name only when the object's layer has changed since the
            // last sorting.
            if (collider.Group?.Name != collider.Layer)
                collider.Group = LayerNamed(collider.Layer);
            collider.Group!.Add(collider);
        }
    }

    private void FindContacts(ContactLayer first, ContactLayer second)
    {
        // The smaller layer is sifted by the other's bounds, which keeps a big crowd linear.
        var (few, many) = first.Entries.Count <= second.Entries.Count ? (first, second) : (second, first);
        foreach (ref readonly var a in CollectionsMarshal.AsSpan(few.Entries))
        {
            if (!a.Bounds.Touches(many.Bounds))
                continue;
            foreach (ref readonly var b in CollectionsMarshal.AsSpan(many.Entries))
            {
                // Only relative movement counts: if both swept 3 units the same way, the trails
                // cancel and just the end positions are tested. The identity check matters when a
                // layer is paired with itself.
                if (a.Bounds.Touches(b.Bounds)
                    && a.Collider != b.Collider && a.Collider.Hull.Overlaps(b.Collider.Hull, a.Trail - b.Trail))
                    contacts.Note(a.Collider, b.Collider);
            }
        }
    }
}
