namespace MusterRoad.Game.Play.Characters;

/// <summary>The root of a death effect: two emitters that take the colours of whoever died.</summary>
public sealed class DeathEffect : Component
{
    public required ParticleEmitter Burst { get; init; }

    /// <summary>On a child of the burst's object.</summary>
    public required ParticleEmitter Splash { get; init; }

    /// <summary>Plays an effect and then removes it. The splash is left out if it is given no material.</summary>
    public static void Play(Template template, Vector3 position, float scale, Material burst, Material? splash, float seconds)
    {
        var effect = World.Spawn(template().Scaled(scale), position).Get<DeathEffect>();
        (effect.Burst.Material, effect.Splash.Material) = (burst, splash);
        effect.Splash.Owner.IsActive = splash is not null;
        effect.Burst.Play();
        effect.Owner.DestroyAfter(seconds);
    }
}
