namespace MusterRoad.Engine.Scene;

/// <summary>A piece of behaviour on a scene object. Override the callbacks you need; the rest cost nothing.</summary>
public abstract class Component
{
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>This component's own switch. Sequences that it started are not affected.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled and on a live object: it gets frames, contacts and pointer events.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The rosters of the frame loop that hold this component at present.</summary>
    internal Callbacks Listed { get; set; }

    protected static World World => World.Current;

    /// <summary>Runs a sequence at once up to its first wait. It ends when the object is switched off or destroyed.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => World.Sequences.Start(Owner, steps);

    /// <summary>A sequence of one wait and one action.</summary>
    public Sequence After(float seconds, Action action) => Run(WaitThen(seconds, action));

    internal void Create()
    {
        if (isCreated || !Owner.IsLive)
            return;
        isCreated = true;
        World.Guard(this, static component => component.OnCreate());
    }

    internal void UpdateRunning()
    {
        var shouldRun = isCreated && Enabled && Owner.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Enrol(this);
            World.Guard(this, static component => component.OnEnable());
        }
        else
        {
            World.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Destroy()
    {
        if (isCreated)
            World.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>
    /// Once, when the object first becomes live. A whole tree is created, parents first, before any of it is enabled.
    /// </summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component starts running.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first step and before it is first drawn.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after everything has moved.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Each time the component stops running, also on its way to destruction.</summary>
    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>A collider on this very object has begun to overlap <paramref name="other"/>.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    /// <summary>Each frame of an overlap, the first included.</summary>
    protected internal virtual void OnContactStay(Collider other) { }

    /// <summary>The overlap is over, or <paramref name="other"/> was switched off or destroyed.</summary>
    protected internal virtual void OnContactExit(Collider other) { }

    private static IEnumerator<Wait> WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
