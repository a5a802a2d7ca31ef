/*
 * Collects log lines through the static Log.Written event, in a queue that bears writers on
 * several threads, until Dispose unhooks it; without that the event would hold on to it.
 */
using System.Collections.Concurrent;

namespace MusterRoad.Game.Tests;

/// <summary>What is logged from now until this is disposed.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly ConcurrentQueue<string> lines = new();

    public LogLines() => Log.Written += Note;

    public int Count(string text) => lines.Count(line => line.Contains(text));

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string line) => lines.Enqueue(line);
}
