/*
 * Counts each ally bullet that touches the box as one hit on the fighter above it, then takes the
 * bullet out of play.
 */
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Weapons;

/// <summary>An enemy's hit box.</summary>
public sealed class EnemyColliderHandle : Component
{
    public required ParticleEmitter bloodFX { get; init; }

    public bool TakesHits
    {
        get => Owner.Get<Collider>().Enabled;
        set => Owner.Get<Collider>().Enabled = value;
    }

    private BloodFXDelayer bloodFXDelayer => field ??= GameMaster.Instance.Owner.Get<BloodFXDelayer>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Layer != Layers.AllyBullet)
            return;
        // Whatever has no BulletController is destroyed without counting as a hit.
        if (other.Owner.Find<BulletController>() is not { } bullet)
        {
            other.Owner.Destroy();
            return;
        }
        Owner.FindInParents<IHitCounter>()?.damageCount += 1;
        // The delayer is shared through the game master and limits only the blood; the hit already
        // counts.
        if (bloodFXDelayer.IncreasePlayingEnemyBloodFx())
            bloodFX.Play();
        bullet.LeavePlay();
    }
}
