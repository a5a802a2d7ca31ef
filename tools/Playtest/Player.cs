using System.Collections.Concurrent;
using System.Diagnostics;
using MusterRoad.Content;
using MusterRoad.Platform;

namespace MusterRoad.Playtest;

/// <summary>
/// The real game, without a window and as fast as it will go, in the hands of somebody who may look at the scene
/// but acts only through the pointer. Any exception that the game logs is thrown from the next step.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const float Patience = 60;

    private static readonly DateTimeOffset Epoch = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<string> faults = new();
    private bool isDisposed;

    public Player(GameSetup setup)
    {
        Setup = setup;
        Log.Written += NoteFault;
        StandIns = setup.StandIns?.Invoke(setup.Data) ?? StandIns.Unattended(setup.Data, setup.Server);
        // The road generator seeds itself from the clock, so each seed gets a start time of its own.
        World = new(setup.Data, setup.Seed, setup.StartTime ?? Epoch.AddMilliseconds(setup.Seed * 86_400_007L));
        setup.Prepare?.Invoke();
        GameScene.Build(World, StandIns.Phone);
        Step();
    }

    /// <summary>Before every frame.</summary>
    public event Action? Stepping;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public GameSetup Setup { get; }

    public World World { get; }

    public StandIns StandIns { get; }

    public Player Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            World.Step();
            ThrowFault();
            Stepped?.Invoke();
        }
        return this;
    }

    public Player Wait(float seconds) => Step(Time.FramesIn(seconds));

    /// <summary>Plays until something is so, for at most <paramref name="seconds"/> of the game's time.</summary>
    public Player WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        for (var left = Time.FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw GaveUp(what);
            Step();
        }
        return this;
    }

    /// <summary>
    /// Like <see cref="WaitUntil"/>, for what another thread or a server must do first: it gives them real time.
    /// </summary>
    public Player Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            if (watch.Elapsed > NetworkPatience)
                throw GaveUp(what);
            Thread.Sleep(2);
        }
        return this;
    }

    /// <summary>Ends this game and starts another on the same data.</summary>
    public Player Restart()
    {
        Dispose();
        return new(Setup with { Prepare = null });
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        World.Dispose();
        StandIns.Dispose();
        Log.Written -= NoteFault;
        ThrowFault();
    }

    private void NoteFault(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            faults.Enqueue(message);
    }

    private void ThrowFault()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        throw new PlaytestException($"The game threw in frame {World.Frame}: {first}");
    }

    internal PlaytestException GaveUp(string what) =>
        new($"Gave up waiting for {what}. Within reach: {string.Join(", ", WithinReach().Select(widget => widget.Name).Distinct())}.");
}
