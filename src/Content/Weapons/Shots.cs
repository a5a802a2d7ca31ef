/*
 * Assembles the projectiles and streams as scene objects, each carrying the component that drives
 * it. Bullets and tracers share Streak, which supplies the look and the collider, and differ in
 * the controller added on top. Pool hands out factories, so its bullets are made when
 * PoolingBullet calls them. Beam and Flame start hidden; WeaponDesign hangs the flame on the
 * muzzle and scales it down to undo the enlargement of gun and hero.
 */
using MusterRoad.Content.Effects;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Weapons;

/// <summary>What comes out of the guns. Everything that flies points along its own +Z.</summary>
public static class Shots
{
    /// <summary>From the hero to the back of a wave in the tap-to-spawn level.</summary>
    private const float FlameReach = 20;

    /// <summary>Half of what a bullet flies in a frame: slow enough to be seen.</summary>
    private const float BulletSpeed = 0.36f;

    /// <summary>
    /// One material serves every bullet of its colour, so changing it at run time would recolour
    /// them all.
    /// </summary>
    private static readonly Material Amber = new(0xFFB61F) { Glow = 1 };
    private static readonly Material Aqua = new(0x2FD4FF) { Glow = 1 };
    private static readonly Material Rose = new(0xFF5FB0) { Glow = 1 };

    /// <summary>
    /// Modelled upright with the nose at +Y; the pitch of 90 at the end turns it to +Z, the
    /// direction of flight.
    /// </summary>
    private static Mesh Missile => Model.Of(m => m.Group(body =>
    {
        body.Lathe((0.22f, -0.8f), (0.34f, -0.3f), (0.34f, 0.3f)).Paint(Color.White).Glossy();
        body.Lathe((0.35f, 0.3f), (0.24f, 0.65f), (0, 0.95f)).Paint(Palette.Red).Glossy();
        body.Extrude(0.07f, [(0.2f, -0.2f), (0.62f, -0.65f), (0.62f, -0.95f), (0.2f, -0.75f)]).Around(4).Paint(Palette.Red);
        body.Lathe((0, -1.7f), (0.22f, -1), (0.16f, -0.8f)).Paint(Palette.Orange, 0xFFF08A).Glowing();
    }).Turned(90));

    public static PoolingBullet Pool() => new()
    {
        bulletPrefab = () => Bullet(BulletType.YELLOW, Amber),
        bulletBluePrefab = () => Bullet(BulletType.BLUE, Aqua),
        bulletPinkPrefab = () => Bullet(BulletType.PINK, Rose),
    };

    public static SceneObject Bullet(BulletType type, Material glow) =>
        Streak("Bullet", glow, 0.3f, 1.2f).With(new BulletController { bulletType = type, speed = BulletSpeed });

    public static SceneObject Tracer() => Streak("Tracer", Aqua, 0.34f, 4).With(new SniperBullet());

    public static SceneObject Rocket()
    {
        // The missile and the explosion are siblings, so hiding the missile does not hide its
        // blast.
        var (body, blast) =
            (new SceneObject("Missile").Shows(Missile).Holding(Effect.Trail().PlayingWhenShown()), Effect.Explosion());
        return new SceneObject("Rocket").Holding(body, blast)
            .With(new RocketController { bullet = body, explosion = blast.Get<ParticleEmitter>() });
    }

    /// <summary>Switched off until the weapon fires.</summary>
    public static SceneObject Beam(Color color)
    {
        // LaserBeam gets the very objects that are attached below, the line as a component and the
        // sparks as a child, so it drives what is on show.
        var (line, sparks) = (new Beam { Rod = Bits.Rod, Color = color, Width = 0.4f }, Effect.Sparks(color));
        return new SceneObject("Beam").Hidden().Holding(sparks).With(line, new LaserBeam
        {
            Laser = line,
            HitEffect = sparks,
            HitOffset = 0.1f,
            MaxLength = 40,
            MainTextureLength = 0.4f,
        });
    }

    /// <summary>Switched off until the weapon fires.</summary>
    public static SceneObject Flame() => new SceneObject("Flame").OnLayer(Layers.Flame).Hidden()
        .Holding(Effect.FlameJet(FlameReach).PlayingWhenShown())
        .With(Collider.Box(new(2.4f, 3, FlameReach), Vector3.Forward * FlameReach / 2), new FlameThrowerBullet());

    /// <summary>
    /// Only the child is scaled. The collider sits on the unscaled parent and stays a sphere as
    /// wide as the streak, with a radius of 0.15 for a bullet, however long the streak looks.
    /// </summary>
    private static SceneObject Streak(string name, Material glow, float width, float length) => new SceneObject(name)
        .Holding(new SceneObject("Streak").Scaled(width, width, length).Shows(Bits.Spark, glow, castsShadow: false))
        .With(Collider.Sphere(width / 2).Swept());
}
