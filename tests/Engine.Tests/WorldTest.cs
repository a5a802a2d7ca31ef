using MusterRoad.Engine.Storage;

namespace MusterRoad.Engine.Tests;

/// <summary>An empty world, and a diary for what happens in it. A fault that the test does not claim fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World.Faulted += Faults.Add;

    protected World World { get; } = new(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);

    protected List<Exception> Faults { get; } = [];

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Faults);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }

    protected SceneObject Spawn(string name, params Component[] components) =>
        World.Spawn(new SceneObject(name).With(components));

    /// <summary>What has been written since the last reading.</summary>
    protected string ReadDiary()
    {
        var entries = string.Join(", ", Diary);
        Diary.Clear();
        return entries;
    }
}
