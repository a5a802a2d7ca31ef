using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Boss;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Characters;

// The enemy's side.
public static partial class Cast
{
    /// <summary>How many times a troop's size the boss's hit box and death are.</summary>
    public const float BossSize = 2.8f;

    public static SceneObject Pools() => new SceneObject("Pools").Holding(
        new SceneObject("Troops")
            .With(new PoolEnemy { enemyPrefab = () => Enemy(PoolEnemy.TroopName, Mortality()).With(new BaseEnemyObj()) }),
        new SceneObject("Bullets").With(Shots.Pool()));

    /// <summary>A troop of the enemy's, in whichever look is in use.</summary>
    public static SceneObject Enemy(string name, CharactersDeathFX mortality)
    {
        var figures = Array.ConvertAll(Looks, EnemyTroop);
        return new SceneObject(name).Holding(figures).Holding(HitBox())
            .With(new EnemyTroopAnimator { animators = AnimatorsOf(figures) }, mortality);
    }

    public static SceneObject Boss()
    {
        SceneObject[] figures = [ArmedBoss(Figure.OgreBoss), ArmedBoss(Figure.BaronBoss)];
        foreach (var figure in figures)
            figure.With(new BossCostumes { headAnchor = figure.Child(Figure.CostumeAnchor) });
        return new SceneObject("Boss").Holding(figures).Holding(HitBox(BossSize)).With(
            new BaseEnemyObj(),
            new BossAnimator { typeBoss = AnimatorsOf(figures) },
            new BossHealthBar { healthBarPrefab = HealthBar },
            Mortality(BossSize));
    }

    /// <summary>A troop's figure that fires for the enemy.</summary>
    public static SceneObject EnemyTroop(Look look)
    {
        var figure = Figure.Troop(look, Teams.Current.Enemy);
        return figure.With(new EnemyAnimationEvent { firePoint = FirePoint(figure, Figure.TroopMuzzle) });
    }

    /// <summary>What the player's shots strike. It reaches below the ground, where a shotgun's drooping pellets arrive.</summary>
    public static SceneObject HitBox(float size = 1)
    {
        var blood = Effect.Blood(Teams.Current.Enemy).At(0, 1.4f, BodyRadius);
        return new SceneObject("Hit Box").Scaled(size).Tagged(Tags.EnemyBody).OnLayer(Layers.Enemy).Holding(blood).With(
            Collider.Box(new(1.1f, 1.5f * BodyHeight, 0.8f), Vector3.Up * BodyHeight / 4),
            new EnemyColliderHandle { bloodFX = blood.Get<ParticleEmitter>() });
    }

    /// <summary>A boss's figure with a gun holder in each hand, and the muzzle of every gun that he may be given.</summary>
    public static SceneObject ArmedBoss(Func<Material, SceneObject> figure)
    {
        var boss = figure(Teams.Current.Enemy);
        // The guns, and so the muzzles' aim, point along their holders' X axis.
        var (right, left) =
            (boss.Child(Joints.RightHand).Add("Gun").Turned(yaw: -90), boss.Child(Joints.LeftHand).Add("Gun").Turned(yaw: -90));
        return boss.With(
            new BossEquipment
            {
                gun1 = right.Attach(new Visual(null)),
                gun2 = right.Attach(new Visual(null)),
                gun2_1 = left.Attach(new Visual(null)),
                luxuryGuns = [.. BossGun.All.Select(gun => gun == BossGun.Pistols ? null : gun.Mesh)],
                luxuryGuns2 = [.. BossGun.All.Select(gun => gun == BossGun.Pistols ? gun.Mesh : null)],
            },
            new EnemyAnimationEvent
            {
                firePoint = MuzzleOf(right, BossGun.Pistols),
                firePoint1 = MuzzleOf(left, BossGun.Pistols),
                firePointRifle = MuzzleOf(right, BossGun.Rifle),
                firePointMachineGun = MuzzleOf(right, BossGun.Gatling),
                firePointRocket = MuzzleOf(right, BossGun.Bazooka),
                // The cannon lobs against its muzzle's X axis.
                firePointCanon = MuzzleOf(right, BossGun.Cannon, yaw: 180),
                rocketPrefab = Shots.Rocket,
            });
    }

    private static Muzzle MuzzleOf(SceneObject holder, BossGun gun, float yaw = 0)
    {
        var muzzle = FirePoint(holder, new(gun.Length, GunMeshes.Bore, 0));
        muzzle.Owner.Turned(yaw: yaw);
        muzzle.Flash!.Owner.Turned(yaw: 90 - yaw).Scaled(0.7f);
        return muzzle;
    }

    public static Muzzle FirePoint(SceneObject holder, Vector3 at)
    {
        var flash = Effect.Muzzle();
        return holder.Add(new SceneObject("Fire Point").At(at).Holding(flash))
            .Attach(new Muzzle { Flash = flash.Get<ParticleEmitter>() });
    }

    private static SceneObject HealthBar()
    {
        var bar = Ui.Bar("Boss Health", Palette.Red, 360, 64, out var fill).Scaled(0.019f);
        var number = bar.Add(Ui.Text("", 52, 280)).Label;
        return bar.Holding(Ui.Icon(Icons.Heart, 88).At(Anchor.Left)).With(new HealthBarDisplay { Fill = fill, Number = number });
    }
}
