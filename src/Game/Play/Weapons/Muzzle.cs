namespace MusterRoad.Game.Play.Weapons;

/// <summary>The point at which a gun's shots leave it.</summary>
public sealed class Muzzle : Component
{
    public ParticleEmitter? Flash { get; init; }

    /// <summary>A flame thrower's volume, switched off while it does not fire.</summary>
    public SceneObject? Flame { get; init; }

    /// <summary>A shotgun aims along this object's right axis.</summary>
    public SceneObject Barrel { get => field ?? Owner; init; }
}
