using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Bonus.Gold;

/// <summary>The treasure chest at the end of a gold map: it swallows the crowd's shots until it bursts.</summary>
public sealed class ChestBonusController : Component
{
    private const float BlastReach = 4;
    private const float BlastForce = 1200;
    private const float BlastRadius = 5;
    private const float BlastLift = 20;
    private const float ImpactSeconds = 3;

    public required SceneObject explosion { get; init; }

    public required SceneObject chestExplosion { get; init; }

    public required Template impact { get; init; }

    /// <summary>Switched off until the chest bursts.</summary>
    public required IReadOnlyList<SceneObject> coins { get; init; }

    public void ChestDestroy()
    {
        chestExplosion.Show();
        // Shown first, or the blast would not find them.
        foreach (var coin in coins)
            coin.Show();
        foreach (var caught in World.Physics.Within(Owner.Position, BlastReach))
            caught.Owner.Find<RigidBody>()?.AddExplosionForce(BlastForce, Owner.Position + Vector3.Down, BlastRadius, BlastLift);
        explosion.Show();
        Owner.Hide();
    }

    protected override void OnContactEnter(Collider other)
    {
        World.Spawn(impact(), other.Owner.Position, parent: Owner).DestroyAfter(ImpactSeconds);
        if (other.Owner.Find<BulletController>() is { } bullet)
            bullet.LeavePlay();
        else
            other.Owner.Destroy();
    }
}
