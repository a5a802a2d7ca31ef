/*
 * Keeps the list for one frame-loop callback and calls it on each member that may run. Enrol takes
 * a component only if its class overrides the method, and CallAll drops those that stopped running
 * or have had their first frame. The component's Listed flag mirrors membership, so both must
 * change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace MusterRoad.Engine.Scene;

/// <summary>The running components that override one callback, in the order in which they started running.</summary>
internal sealed class Roster(Callbacks callback, string method, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> members = [];

    public void Enrol(Component component)
    {
        if ((component.Listed & callback) != 0 || !Overrides.GetOrAdd((component.GetType(), method), IsOverridden))
            return;
        component.Listed |= callback;
        members.Add(component);
    }

    public void CallAll(World world)
    {
        var once = callback == Callbacks.FirstFrame;
        var count = members.Count;
        var kept = 0;
        // First frames also reach the newcomers that they cause; steps leave those for the next frame.
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            // One held back by a pause is not called but stays listed, so its first frame comes
            // later.
            if (component.IsRunning && (once || i < count) && world.Runs(component.Owner))
            {
                component.HasStarted = true;
                world.Guard(component, call);
            }
            // Survivors slide down in order: if B of A, B, C has stopped, C moves to slot 1 and
            // the last slot is cut. As kept never passes i, no unread member is overwritten.
            if (component.IsRunning && !(once && component.HasStarted))
                members[kept++] = component;
            else
                component.Listed &= ~callback;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private static bool IsOverridden((Type Type, string Method) key) =>
        key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
