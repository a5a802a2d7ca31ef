using MusterRoad.Content.Effects;
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Base;

/// <summary>What flies and what bursts in a raid.</summary>
internal static class RaidEffects
{
    public const string ShellLayer = "Tower Shell";

    private static readonly Material AllyTracer = new(0xFFE45C) { Glow = 1 };
    private static readonly Material EnemyTracer = new(0xFF6A3D) { Glow = 1 };
    private static readonly Material ShellFire = new(Palette.Orange) { Glow = 1 };

    private static Mesh Coin => Model.Of(m => m.Cylinder(0.5f, 0.16f).Faceted(10).Turned(90).Paint(Palette.Gold).Glossy());

    public static SceneObject AllyBullet() => Bullet(AllyTracer);

    public static SceneObject EnemyBullet() => Bullet(EnemyTracer);

    public static SceneObject Shell() => new SceneObject("Shell").OnLayer(ShellLayer)
        .Holding(
            new SceneObject("Fire").Scaled(1.2f).Shows(Bits.Ball, ShellFire, castsShadow: false),
            Effect.Trail().PlayingWhenShown(),
            Effect.Muzzle().PlayingWhenShown().Scaled(3))
        .With(Collider.Sphere(0.6f), new TowerAmmunition { type = TowerAmmunition.Explosive, speed = 5, explosionPrefab = ShellBurst });

    /// <summary>A building blown up.</summary>
    public static SceneObject Collapse() => new SceneObject("Collapse").Holding(
        Effect.Explosion().At(0, 3.5f, -2).Scaled(2.2f),
        Effect.Rubble(Palette.Stone, Palette.Wood, Palette.Grey).At(0, 1).Scaled(2),
        Effect.Shockwave(24, Palette.Cream)).PlayingWhenShown();

    public static SceneObject CoinBurst() => new SceneObject("Coin Burst").With(new ParticleEmitter
    {
        Mesh = Coin,
        PlaysOnEnable = true,
        Burst = 36,
        Glow = 0.35f,
        Area = new(3, 1, 3),
        Size = (1, 1.5f),
        Speed = (20, 32),
        Spread = (4, 24),
        Spin = (-600, 600),
        Gravity = 30,
        Floor = 0.5f,
        Lifetime = (1.8f, 2.6f),
    });

    private static SceneObject ShellBurst() => new SceneObject("Shell Burst").Holding(Effect.Explosion().Scaled(0.3f)).PlayingWhenShown();

    private static SceneObject Bullet(Material tracer) => new SceneObject("Bullet")
        .Holding(new SceneObject("Tracer").Scaled(0.32f, 0.32f, 2.2f).Shows(Bits.Spark, tracer, castsShadow: false))
        .With(Collider.Sphere(0.2f).Swept(), new BulletController { bulletType = default });
}
