namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>The range of the player's side: an enemy who enters it becomes a target.</summary>
public sealed class AttackZoneAlly : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.EnemyBody && other.Owner.FindInParents<EnemyLevelBonus>() is { isBoss: false } enemy)
            BonusLevelController.Instance.MakeTarget(enemy);
    }
}
