/*
 * Ticks the awake items on each Advance and compacts the list in place; IsAwake mirrors
 * membership, so a second Wake adds nothing.
 */
namespace MusterRoad.Engine.Scene;

/// <summary>Advances the animators or emitters that have work, and forgets the others until they wake.</summary>
internal sealed class Ticker
{
    private readonly List<ITicking> awake = [];

    public void Wake(ITicking item)
    {
        if (item.IsAwake)
            return;
        item.IsAwake = true;
        awake.Add(item);
    }

    public void Advance(World world)
    {
        var kept = 0;
        for (var i = 0; i < awake.Count; i++)
        {
            var item = awake[i];
            if (item.IsRunning && item.HasWork && world.Runs(item.Owner))
                world.Guard(item, static ticking => ticking.Tick());
            // Judged after the tick, so an item that has finished drops out, while one held back
            // by a pause stays awake.
            item.IsAwake = item.IsRunning && item.HasWork;
            if (item.IsAwake)
                awake[kept++] = item;
        }
        awake.RemoveRange(kept, awake.Count - kept);
    }
}
