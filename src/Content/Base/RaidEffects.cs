/*
 * Assembles the shots of a raid as scene objects with looks, collider and behaviour together. Each
 * call makes new objects, while the three tracer and fire materials are shared by all of them, so
 * altering one at run time would recolour every shot that uses it.
 */
using MusterRoad.Content.Effects;
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Base;

/// <summary>What flies and what bursts in a raid.</summary>
internal static class RaidEffects
{
    private static readonly Material AllyTracer = new(0xFFE45C) { Glow = 1 };
    private static readonly Material EnemyTracer = new(0xFF6A3D) { Glow = 1 };
    private static readonly Material ShellFire = new(Palette.Orange) { Glow = 1 };

    public static SceneObject AllyBullet() => Bullet(AllyTracer);

    public static SceneObject EnemyBullet() => Bullet(EnemyTracer);

    public static SceneObject Shell() => new SceneObject("Shell").OnLayer(Layers.TowerShell)
        .Holding(
            new SceneObject("Fire").Scaled(1.2f).Shows(Bits.Ball, ShellFire, castsShadow: false),
            Effect.Trail().PlayingWhenShown(),
            Effect.Muzzle().PlayingWhenShown().Scaled(3))
        .With(
            Collider.Sphere(0.6f),
            new TowerAmmunition { type = TowerAmmunition.Explosive, speed = 5, explosionPrefab = ShellBurst });

    /// <summary>
    /// Shell hands this over as a method and does not call it, so building a shell builds no burst.
    /// </summary>
    private static SceneObject ShellBurst() =>
        new SceneObject("Shell Burst").Holding(Effect.Explosion().Scaled(0.3f)).PlayingWhenShown();

    /// <summary>
    /// The streak is stretched to 3.4 along Z, but only the sphere of 0.2 collides. Both sides'
    /// bullets differ in material alone.
    /// </summary>
    private static SceneObject Bullet(Material tracer) => new SceneObject("Bullet")
        .Holding(new SceneObject("Tracer").Scaled(0.42f, 0.42f, 3.4f).Shows(Bits.Spark, tracer, castsShadow: false))
        .With(Collider.Sphere(0.2f).Swept(), new BulletController { bulletType = default });
}
