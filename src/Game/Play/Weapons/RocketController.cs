using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Game.Play.Weapons;

/// <summary>A rocket or a shell: it climbs, dives on its target and bursts. Its nose is its forward axis.</summary>
public sealed class RocketController : Component
{
    private const float LegSeconds = 1;
    private const float Climb = 13;
    private const float BlastRadius = 3;
    private const int BlastHits = 2;
    private const float BlastSeconds = 1;
    private static readonly Vector3 Lift = new(0, 1.1f, 0);

    public required ParticleEmitter explosion { get; init; }

    /// <summary>The visible body.</summary>
    public required SceneObject bullet { get; init; }

    /// <summary><paramref name="firePoint"/> is the direction of the launch.</summary>
    public void Move(Vector3 target, Vector3 firePoint)
    {
        Owner.Angles = new(-90, 0, 0);
        Owner.TweenPosition(Owner.Position + Climb * (firePoint + Lift), LegSeconds).Ease(Ease.InOutCirc).OnComplete(() =>
        {
            Owner.LookAt(target);
            Owner.TweenPosition(target, LegSeconds).OnComplete(Explosion);
        });
    }

    public void Explosion()
    {
        bullet.Hide();
        AudioManager.Instance.PlayOneShot("RocketExplosion", 0.5f);
        Owner.Rotation = Quaternion.Identity;
        explosion.Play();
        foreach (var caught in World.Physics.Within(Owner.Position, BlastRadius))
        {
            if (caught.Layer == Layers.Ally)
                caught.Owner.FindInParents<IHitCounter>()?.damageCount += BlastHits;
        }
        Owner.DestroyAfter(BlastSeconds);
    }
}
