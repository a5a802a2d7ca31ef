namespace MusterRoad.Engine.Scene;

// The frame loop.
public sealed partial class World
{
    private readonly Roster firstFrames = new(Callbacks.FirstFrame, nameof(Component.OnFirstFrame), c => c.OnFirstFrame());
    private readonly Roster frames = new(Callbacks.Frame, nameof(Component.OnFrame), c => c.OnFrame());
    private readonly Roster lateFrames = new(Callbacks.LateFrame, nameof(Component.OnLateFrame), c => c.OnLateFrame());
    private readonly List<SceneObject> doomed = [];

    /// <summary>An exception escaped from a callback. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Frames since the start, paused ones included.</summary>
    public long Frame { get; private set; }

    public double Seconds => (double)Frame / Time.FramesPerSecond;

    /// <summary>Stops everything but the objects that ignore a pause.</summary>
    public bool IsPaused { get; set; }

    public SequenceRunner Sequences { get; } = new();

    public TweenRunner Tweens { get; } = new();

    internal Ticker Animators { get; } = new();

    internal Ticker Emitters { get; } = new();

    /// <summary>Scratch list of components whose objects are being switched.</summary>
    internal List<Component> Changed { get; } = [];

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Frame++;
        Pointer.Advance();
        Screen.Route(this);
        firstFrames.CallAll(this);
        frames.CallAll(this);
        Sequences.Advance(this);
        Tweens.Advance(this);
        // What was spawned since is set up before it moves, touches anything or is seen.
        firstFrames.CallAll(this);
        Animators.Advance(this);
        Emitters.Advance(this);
        if (!IsPaused)
            Physics.Advance(this);
        firstFrames.CallAll(this);
        lateFrames.CallAll(this);
        DestroyDoomed();
        Data.EndFrame();
    }

    /// <summary>Calls <paramref name="action"/> so that an exception in it is reported and harms nobody else.</summary>
    public void Guard(Action action) => Guard(action, static call => call());

    internal void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Faulted?.Invoke(exception);
        }
    }

    internal bool Runs(SceneObject item) => !IsPaused || item.RunsDuringPause;

    internal void Enrol(Component component)
    {
        if (!component.HasStarted)
            firstFrames.Enrol(component);
        frames.Enrol(component);
        lateFrames.Enrol(component);
    }

    internal void Doom(SceneObject item) => doomed.Add(item);

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
