using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Battle;

/// <summary>The king who is thrown from the castle. It sits beside the collider that feels the ground.</summary>
public sealed class KingDeathFX : Component
{
    private const float EffectSeconds = 3;

    private int playedTimes;

    public required RigidBody body { get; init; }

    /// <summary>Of the push, in the king's own space, so that it is the same on every road.</summary>
    public required Vector3 direction { get; init; }

    public required float force { get; init; }

    /// <summary>Its root carries a <see cref="DeathEffect"/>.</summary>
    public required Template deathFXPrefab { get; init; }

    public required Material king1 { get; init; }

    /// <summary>How many landings raise a puff.</summary>
    public int playTimes { get; init; } = 1;

    protected override void OnFirstFrame() => body.AddForce(Owner.Rotation.Turn(direction) * force);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Terrain || playedTimes >= playTimes)
            return;
        playedTimes++;
        DeathEffect.Play(deathFXPrefab, Owner.Position, scale: 1, king1, splash: null, EffectSeconds);
    }
}
