/*
 * Turns the overlaps found in one frame into enter, stay and exit callbacks by comparing them with
 * the frame before. Contacts are gathered through Note; Report then tells exits, enters and stays
 * in that order, swaps the two pages and empties the older one for the next frame. A pair is known
 * by the ids its colliders had when noted, so a collider switched off and on again counts as a new
 * one.
 */
namespace MusterRoad.Engine.Physics;

/// <summary>Remembers who touched whom, and tells both sides of each enter, stay and exit.</summary>
internal sealed class ContactBook
{
    private Page before = new();
    private Page now = new();

    public void Note(Collider a, Collider b)
    {
        var contact = new Contact(a, b, a.Id, b.Id);
        // The set refuses a pair that is already noted, as happens when a layer paired with itself
        // yields both orders.
        if (now.Keys.Add(contact.Key))
            now.Contacts.Add(contact);
    }

    public void Report(World world)
    {
        foreach (var contact in before.Contacts)
        {
            if (!now.Keys.Contains(contact.Key))
                Tell(world, contact, static call => call.Component.OnContactExit(call.Other));
        }
        foreach (var contact in now.Contacts)
        {
            if (contact.Holds && !before.Keys.Contains(contact.Key))
                Tell(world, contact, static call => call.Component.OnContactEnter(call.Other));
        }
        foreach (var contact in now.Contacts)
        {
            if (contact.Holds)
                Tell(world, contact, static call => call.Component.OnContactStay(call.Other));
        }
        (before, now) = (now, before);
        now.Contacts.Clear();
        now.Keys.Clear();
    }

    private static void Tell(World world, Contact contact, Action<(Component Component, Collider Other)> callback)
    {
        // The second side hears of it even if the first has just switched it off.
        var (tellsA, tellsB) = (contact.A.IsRunning, contact.B.IsRunning);
        if (tellsA)
            Tell(world, contact.A.Owner, contact.B, callback);
        if (tellsB)
            Tell(world, contact.B.Owner, contact.A, callback);
    }

    private static void Tell(World world, SceneObject listener, Collider other, Action<(Component, Collider)> callback)
    {
        // Indexed rather than enumerated: a callback may attach components, and a foreach would
        // throw on the changed list.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].Enabled)
                world.Guard((listener.Components[i], other), callback);
        }
    }

    private readonly record struct Contact(Collider A, Collider B, int IdA, int IdB)
    {
        /// <summary>
        /// The smaller id goes first, so ids 7 and 3 give (3, 7) whichever side is A.
        /// </summary>
        public (int, int) Key => IdA < IdB ? (IdA, IdB) : (IdB, IdA);

        /// <summary>Neither side was switched off by an earlier contact of this frame.</summary>
        public bool Holds => A.IsRunning && B.IsRunning && A.Id == IdA && B.Id == IdB;
    }

    private sealed class Page
    {
        public List<Contact> Contacts { get; } = [];

        public HashSet<(int, int)> Keys { get; } = [];
    }
}
