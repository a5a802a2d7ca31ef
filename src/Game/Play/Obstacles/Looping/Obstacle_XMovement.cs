namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>Runs to the left of its road and back, whichever way that road heads.</summary>
public sealed class Obstacle_XMovement : Component
{
    public bool moving { get; init; }

    public float movingRange { get; init; }

    public float movingTime { get; init; }

    public float stallTime { get; init; }

    protected override void OnFirstFrame()
    {
        if (moving)
            Strokes.Shuttle(-movingRange, way => Owner.Slide(Axis.X, way, movingTime).Ease(Ease.InOutCubic).Delay(stallTime));
    }
}
