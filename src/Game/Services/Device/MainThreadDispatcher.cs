using System.Collections.Concurrent;

namespace MusterRoad.Game.Services.Device;

/// <summary>Runs what other threads hand it on the main thread, in the next frame and in order.</summary>
public sealed class MainThreadDispatcher : Component
{
    private readonly ConcurrentQueue<Action> queue = new();

    public static MainThreadDispatcher Instance { get; private set; } = null!;

    public void Enqueue(Action action) => queue.Enqueue(action);

    public void Enqueue(IEnumerator<Wait> sequence) => Enqueue(() => Run(sequence));

    /// <summary>A callback that any thread may call, and that has <paramref name="handler"/> run on the main thread.</summary>
    public Action<T> OnMainThread<T>(Action<T> handler) => value => Enqueue(() => handler(value));

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        // What is queued meanwhile waits for the next frame, so that no chain of answers can keep this one from ending.
        for (var due = queue.Count; due > 0 && queue.TryDequeue(out var action); due--)
        {
            World.Guard(action);
        }
    }
}
