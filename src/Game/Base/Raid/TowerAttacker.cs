using MusterRoad.Game.Core;

namespace MusterRoad.Game.Base.Raid;

/// <summary>The gun of a defence tower.</summary>
public sealed class TowerAttacker : Component
{
    public int range { get; init; } = 150;

    /// <summary>Seconds between two volleys.</summary>
    public required float fireRate { get; init; }

    public required Template animutionPrefab { get; init; }

    public required IReadOnlyList<SceneObject> firePoint { get; init; }

    public int damage { get; set; }

    /// <summary>One volley. The shells are for show: whom each hurts is drawn apart from whom it flies at.</summary>
    public void Attack()
    {
        var raiders = World.Physics.Within(Owner.Position, range).FindAll(found => found.Layer == Utilities.ALLY_CHARACTER_LAYER);
        if (raiders.Count == 0)
            return;
        foreach (var muzzle in firePoint)
        {
            var shell = World.Spawn(animutionPrefab(), muzzle.Position, parent: Owner);
            shell.Get<TowerAmmunition>().SetBulletInfo(World.LookDice.Pick(raiders).Owner);
            World.Dice.Pick(raiders).Owner.FindInParents<IDamageAble>()?.Damage(damage);
        }
    }
}
