using System.Collections.Concurrent;
using System.Diagnostics;
using MusterRoad.Content.Flags;
using MusterRoad.Content.Languages;
using MusterRoad.Content.Services;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services;
using MusterRoad.Platform;
using MusterRoad.Platform.Device;

namespace MusterRoad.Game.Tests.Services;

/// <summary>
/// The scene's services on the real stand-ins, for tests that wait for other threads and read the debug log. The rest of the
/// game is left out, since it would log in and upload on its own.
/// </summary>
internal sealed class ServicesGame : IDisposable
{
    private static readonly DateTimeOffset StartTime = new(2026, 3, 1, 12, 0, 0, TimeSpan.FromHours(-5.5));
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly StandIns standIns;

    public ServicesGame(Uri? server = null, DataFolder? data = null, string locale = "en_US", Func<Phone, Phone>? refit = null)
    {
        Log.Written += OnLine;
        World = new World(data ?? DataFolder.InMemory(), seed: 1, StartTime);
        World.Faulted += Faults.Add;
        standIns = StandIns.Unattended(World.Data, server, SystemLocale.Parse(locale), OpenedLinks.Add);
        LanguageFiles.AddTo(World.Resources);
        CountryFlags.AddTo(World.Resources);
        World.Spawn(ServiceObjects.Build(refit?.Invoke(standIns.Phone) ?? standIns.Phone));
    }

    public World World { get; }

    public ConcurrentQueue<string> Lines { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Any that a test leaves here fail it.</summary>
    public List<Exception> Faults { get; } = [];

    public ServicesGame Play(int frames = 3)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step();
        }

        return this;
    }

    public ServicesGame PlayUntil(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < Patience, "Waited in vain. The log ends:\n" + string.Join('\n', Lines.TakeLast(20)));
            World.Step();
        }

        return this;
    }

    /// <summary>Makes a request and plays until its one answer has come, on this thread and in a later frame.</summary>
    public T Answer<T>(Action<Action<T>> request)
    {
        var answers = new List<(T Value, int Thread)>();
        request(value => answers.Add((value, Environment.CurrentManagedThreadId)));
        Assert.Empty(answers);
        PlayUntil(() => answers.Count > 0).Play();
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Value;
    }

    public bool Logged(string text) => Lines.Any(line => line.Contains(text));

    public void Dispose()
    {
        World.Dispose();
        standIns.Dispose();
        Log.Written -= OnLine;
        Assert.Empty(Faults);
    }

    private void OnLine(LogLevel level, string line) => Lines.Enqueue(line);
}
