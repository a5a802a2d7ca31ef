namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>The foot of the player's castle, against which the enemies of a lost level dash themselves.</summary>
public sealed class DeadZone : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.EnemyBody)
            other.Owner.FindInParents<EnemyLevelBonus>()?.Die();
    }
}
