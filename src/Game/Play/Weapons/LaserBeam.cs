namespace MusterRoad.Game.Play.Weapons;

/// <summary>A beam along its object's forward axis. It hits the first enemy in its way once in every frame.</summary>
public sealed class LaserBeam : Component
{
    public required Beam Laser { get; init; }

    /// <summary>Put where the beam ends. The emitters below it play while the beam hits something.</summary>
    public required SceneObject HitEffect { get; init; }

    public float HitOffset { get; init; }

    public required float MaxLength { get; init; }

    /// <summary>The layers that stop the beam.</summary>
    public string[] layerMask { get; init; } = [Layers.Enemy];

    /// <summary>Pulses for each unit of the beam's length.</summary>
    public float MainTextureLength { get; init; } = 1;

    private ParticleEmitter[] Effects => field ??= [.. Owner.AllInChildren<ParticleEmitter>().Union(Hit)];

    private ParticleEmitter[] Hit => field ??= [.. HitEffect.AllInChildren<ParticleEmitter>()];

    /// <summary>Late, so that the beam leaves the gun where this frame's pose has put it.</summary>
    protected override void OnLateFrame()
    {
        var ray = new Ray(Owner.Position, Owner.Forward);
        var hit = World.Physics.Cast(ray, MaxLength, layerMask);
        (Laser.Start, Laser.End) = (ray.Origin, hit?.Point ?? ray.At(MaxLength));
        Laser.Pulses = MainTextureLength * (hit?.Distance ?? MaxLength);
        HitEffect.Position = Laser.End + (hit?.Normal ?? Vector3.Zero) * HitOffset;
        HitEffect.Rotation = Quaternion.Identity;
        if (hit is { Collider: var target })
        {
            Burn(target);
            return;
        }
        foreach (var effect in Hit)
            effect.Stop();
    }

    private void Burn(Collider target)
    {
        if (target.Layer == Layers.Enemy)
            target.Owner.FindInParents<IHitCounter>()?.damageCount += 1;
        foreach (var effect in Effects)
        {
            if (!effect.IsPlaying)
                effect.Play();
        }
    }
}
