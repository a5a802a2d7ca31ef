namespace MusterRoad.Engine.Tweens;

/// <summary>
/// A change over time. It starts in the frame after it was made, and reads its start value only then.
/// It outlives a switch-off of its target and dies silently when the target is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly int frames;
    private readonly long madeAt = World.Current.Frame;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Action? killed;
    private Ease ease = Tweens.Ease.OutQuad;
    private int delayFrames;
    private int loops = 1;
    private bool goesBackAndForth;
    private long elapsed;
    private bool isOver;

    /// <param name="target">The object whose life this tween shares.</param>
    /// <param name="seconds">The length of one loop; zero or less completes in the next frame.</param>
    /// <param name="begin">Reads the start value and returns what applies an eased fraction.</param>
    public Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (Target, frames, this.begin) = (target, Math.Max(1, Time.FramesIn(seconds)), begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !isOver && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delayFrames = Time.FramesIn(seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Loop(int count = Forever, bool yoyo = false)
    {
        (loops, goesBackAndForth) = (count, yoyo);
        return this;
    }

    /// <summary>Runs when the delay is over, just before the start value is read.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs when the tween is killed, and also after it has completed.</summary>
    public Tween OnKill(Action action)
    {
        killed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;
        isOver = true;
        killed?.Invoke();
    }

    internal void Advance(World world)
    {
        if (!IsRunning || madeAt == world.Frame || !world.Runs(Target))
            return;
        if (delayFrames > 0)
            delayFrames--;
        else
            world.Guard(this, static tween => tween.Move());
    }

    private void Move()
    {
        if (apply is null)
        {
            var start = started;
            started = null;
            start?.Invoke();
            apply = begin();
        }
        var (loop, frame) = Math.DivRem(elapsed++, frames);
        var t = (frame + 1f) / frames;
        var isLast = loops != Forever && elapsed >= (long)loops * frames;
        isOver |= isLast;
        apply(ease.At(goesBackAndForth && loop % 2 == 1 ? 1 - t : t));
        if (!isLast)
            return;
        completed?.Invoke();
        killed?.Invoke();
    }
}
