namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>A boxing glove that a button sends across the road.</summary>
public sealed class Obstacle_Boxing : Obstacle_Trigger_Interface
{
    public const string Clip = "Obs_BoxingHit";

    public override void ChangeTrapStatus() => Owner.Get<Animator>().Play(Clip);
}
