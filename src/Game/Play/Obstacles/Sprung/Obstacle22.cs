namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>A hanging weight that a button drops.</summary>
public sealed class Obstacle22 : Obstacle_Trigger_Interface
{
    public const string Clip = "Obstacle22";

    public required Animator anim { get; init; }

    public override void ChangeTrapStatus() => anim.Play(Clip);
}
