namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>The tripwire of a boulder, which then rolls to the first point of its path and on along the rest.</summary>
public sealed class Obstacle_RollingBall : Component
{
    private bool triggered;

    public required SceneObject theBall { get; init; }

    public required IReadOnlyList<SceneObject> tranPaths { get; init; }

    public PathKind pathType { get; init; }

    /// <summary>Of each of the two legs.</summary>
    public float duration { get; init; } = 3;

    protected override void OnContactEnter(Collider other)
    {
        if (triggered)
            return;
        triggered = true;
        Strokes.Once(
            () => theBall.TweenPosition(tranPaths[0].Position, duration),
            () => theBall.TweenPath([.. tranPaths.Skip(1).Select(point => point.Position)], duration, pathType));
    }
}
