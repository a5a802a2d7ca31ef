namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>The plate of a bear trap. No button fires it: it snaps at the first touch.</summary>
public sealed class Obstacle31_BearTrap : Obstacle_Trigger_Interface
{
    public const string Clip = "BearTrapActive";

    protected override void OnContactEnter(Collider other)
    {
        Owner.FindInParents<Animator>()!.Play(Clip);
        Owner.Get<Collider>().Enabled = false;
    }
}
