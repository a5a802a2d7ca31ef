using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>The barrier. Both sides shoot over it until the level is lost; then it stops the enemy's bullets.</summary>
public sealed class CoverExplosion : Component
{
    private Collider coll => Owner.Get<Collider>();

    public void EnableColl() => coll.Enabled = true;

    protected override void OnFirstFrame() => coll.Enabled = false;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Layer == Layers.EnemyBullet)
            other.Owner.Find<BulletController>()?.LeavePlay();
    }
}
