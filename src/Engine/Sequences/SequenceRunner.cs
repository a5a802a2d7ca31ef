/*
 * Start runs a sequence's first step at once; Advance gives the waiting ones their turn in list
 * order, then drops those that ended.
 */
namespace MusterRoad.Engine.Sequences;

/// <summary>The sequences that are waiting, in the order in which they were started.</summary>
public sealed class SequenceRunner
{
    private readonly List<Sequence> waiting = [];

    public int Count => waiting.Count;

    internal Sequence Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (sequence.IsRunning)
        {
            // Added before its first step, so that sequences started by that step come after it.
            waiting.Add(sequence);
            sequence.Resume(World.Current);
        }
        return sequence;
    }

    internal void Advance(World world)
    {
        for (var i = 0; i < waiting.Count; i++)
            waiting[i].Advance(world);
        waiting.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
