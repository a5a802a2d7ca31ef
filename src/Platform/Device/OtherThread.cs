namespace MusterRoad.Platform.Device;

/// <summary>Gives answers from a thread of their own, as a phone's services do.</summary>
internal static class OtherThread
{
    /// <summary>
    /// The callback must only queue the answer. Waiting for that takes microseconds, and makes the answer reach the game in the
    /// same frame on every run, which replays depend on.
    /// </summary>
    public static void Answer<T>(Action<T>? callback, T value)
    {
        var thread = new Thread(() => callback?.Invoke(value)) { Name = "Device answer", IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
