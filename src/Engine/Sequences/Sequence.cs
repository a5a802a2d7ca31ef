/*
 * Steps an iterator through its waits: Resume takes one step under Guard, and Advance counts
 * frames down to the next.
 */
namespace MusterRoad.Engine.Sequences;

/// <summary>A piece of behaviour that is spread over frames, with its waits in plain sight.</summary>
public sealed class Sequence
{
    private readonly SceneObject owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int sleeps;
    private bool isOver;
    private long resumedAt;
    private int framesLeft;

    internal Sequence(SceneObject owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, sleeps) = (owner, steps, owner.Sleeps);

    public bool IsRunning => !isOver && owner.IsLive && owner.Sleeps == sleeps;

    public void Stop() => isOver = true;

    internal void Advance(World world)
    {
        // Without the resumedAt test, a step taken earlier in this frame would use up its
        // one-frame wait at once.
        if (IsRunning && resumedAt != world.Frame && world.Runs(owner) && --framesLeft <= 0)
            Resume(world);
    }

    internal void Resume(World world)
    {
        resumedAt = world.Frame;
        world.Guard(this, static sequence => sequence.TakeStep());
    }

    private void TakeStep()
    {
        var goesOn = false;
        try
        {
            // A false condition skips MoveNext, so the same wait is tested again a frame later; if
            // either call throws, goesOn stays false and the sequence ends.
            goesOn = steps.Current.Condition?.Invoke() == false || steps.MoveNext();
            framesLeft = steps.Current.Frames;
        }
        finally
        {
            isOver |= !goesOn;
        }
    }
}
