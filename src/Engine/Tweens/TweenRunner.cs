namespace MusterRoad.Engine.Tweens;

/// <summary>The running tweens, in the order in which they were made: of two on one value, the later wins.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    internal void Add(Tween tween) => running.Add(tween);

    internal void Kill(SceneObject target)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i].Target == target)
                running[i].Kill();
        }
    }

    internal void Advance(World world)
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Advance(world);
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
