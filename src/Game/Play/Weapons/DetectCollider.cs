/*
 * Takes one side's bullets out of play on contact, with a burst of blood at most every 1.5
 * seconds.
 */
namespace MusterRoad.Game.Play.Weapons;

/// <summary>A hit zone that swallows one side's bullets.</summary>
public sealed class DetectCollider : Component
{
    public const int SwallowsEnemyBullets = 1;
    public const int SwallowsAllyBullets = 2;
    private const float EffectGapSeconds = 1.5f;

    private bool canPlayFx = true;

    public required int type { get; init; }

    public required ParticleEmitter bloodFx { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        // Type 1 reacts only to the enemy bullet layer and type 2 only to the ally one; any other
        // type ignores everything.
        if ((type, other.Layer) is not ((SwallowsEnemyBullets, Layers.EnemyBullet) or (SwallowsAllyBullets, Layers.AllyBullet)))
            return;
        if (canPlayFx)
        {
            canPlayFx = false;
            bloodFx.Play();
            After(EffectGapSeconds, () => canPlayFx = true);
        }
        // A pooled bullet must leave through LeavePlay, because destroying it would lose it to its
        // pool.
        if (other.Owner.Find<BulletController>() is { } bullet)
            bullet.LeavePlay();
        else
            other.Owner.Destroy();
    }
}
