namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>Turns a blade or a rotor about one of its own axes for ever.</summary>
public sealed class Obstacle_SelfSpinner : Component
{
    public Axis spinningAxis { get; init; }

    public required float timePerRound { get; init; }

    public bool clockwise { get; init; } = true;

    protected override void OnFirstFrame() =>
        Owner.TweenSpin(Vector3.Zero.WithElement((int)spinningAxis, clockwise ? 360 : -360), timePerRound)
            .Ease(Ease.Linear).Loop();
}
