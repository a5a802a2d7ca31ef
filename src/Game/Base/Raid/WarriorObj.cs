using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Base.Raid;

/// <summary>A fighter in a raid. It hits its nearest enemy at a steady rate; its bullets are only for show.</summary>
public sealed class WarriorObj : Component, IDamageAble
{
    public const int PlayersSide = 0;
    public const int OpponentsSide = 1;
    public const int Pistol = 0;
    public const int Rifle = 1;

    private const float ShortestHitInterval = 0.1f;
    private const float RifleShotInterval = 0.25f;
    private const float DeathEffectSeconds = 3;
    private const float TurnSeconds = 0.5f;

    private static readonly Between PistolShotInterval = (0.4f, 0.8f);

    private IReadOnlyList<WarriorObj> targets = [];
    private WarriorObj? currentTarget;

    /// <summary>Seconds since the last hit.</summary>
    private float timeDealDamage;

    /// <summary>Seconds since the last shot that was shown.</summary>
    private float delayTime;

    public float health { get; set; }
    public float damage { get; set; }

    /// <summary><see cref="PlayersSide"/> or <see cref="OpponentsSide"/>.</summary>
    public required int type { get; init; }

    /// <summary><see cref="Pistol"/> or <see cref="Rifle"/>.</summary>
    public required int charType { get; init; }

    public required Animator anim { get; init; }

    /// <summary>What the names of its clips begin with.</summary>
    public required string clipPrefix { get; init; }

    /// <summary>Its dance over beaten raiders.</summary>
    public required string gloatClip { get; init; }

    public required Template deadFX { get; init; }

    // The materials of the death effect and of that effect's first child.
    public required Material mat1 { get; init; }
    public required Material mat2 { get; init; }

    public required Template bulletPrefab { get; init; }
    public required ParticleEmitter muzzleFX { get; init; }

    /// <summary>Bullets leave along its right axis.</summary>
    public required SceneObject firePoint { get; init; }

    public WarriorState warriorState { get; private set; }

    /// <summary>Seconds between two hits.</summary>
    public float maxTimeDealDamage { get; private set; } = 1;

    private string ShotSound => charType != Pistol ? "RifleShot" : type == PlayersSide ? "PistolSound2" : "PistolSound1";

    public void UpdateTarget(IReadOnlyList<WarriorObj> enemies) => targets = enemies;

    /// <summary>Shortens the time between two hits.</summary>
    public void SetTimeDealDamage(float seconds) =>
        maxTimeDealDamage = MathF.Max(ShortestHitInterval, maxTimeDealDamage - seconds);

    public void Damage(int damage, string countrycode = "")
    {
        health -= damage;
        if (health > 0 || warriorState == WarriorState.Die)
            return;
        warriorState = WarriorState.Die;
        var burst = deadFX();
        burst.Get<ParticleEmitter>().Material = mat1;
        burst.Children[0].Get<ParticleEmitter>().Material = mat2;
        World.Spawn(burst, Owner.Position).DestroyAfter(DeathEffectSeconds);
        Owner.FindInParents<ConquerSystemController>()!.RemoveItem(this);
        Owner.Destroy();
    }

    public void Face(Vector3 point) => Owner.LookAt(point with { Y = Owner.Position.Y });

    public void StartRunning() => Act(WarriorState.Other, Utilities.RUN_ANIMATION_NAME, fade: 0.01f);

    public void Besiege(Vector3 building)
    {
        Act(WarriorState.Attack, Utilities.SHOOT1_ANIMATION_NAME, fade: World.LookDice.Range(0.1f, 0.5f));
        Face(building);
    }

    /// <summary>Turns to the player, and dances.</summary>
    public void Dance()
    {
        warriorState = WarriorState.Other;
        Owner.TweenRotation(BaseScenery.FacingCamera, TurnSeconds)
            .OnComplete(() => Act(WarriorState.Other, Utilities.DANCE_ANIMATION_NAME, fade: 0.1f));
    }

    public void Gloat() => Act(WarriorState.Other, gloatClip, fade: 0);

    protected override void OnFrame()
    {
        if (warriorState == WarriorState.Die)
            return;
        if (currentTarget is null or { warriorState: WarriorState.Die })
            currentTarget = targets.Count == 0 ? null : targets.Min(new DistanceComparer(Owner)) as WarriorObj;
        if (currentTarget is null)
            timeDealDamage = 0;
        else
            Fight(currentTarget);
        if (warriorState == WarriorState.Attack)
            ShowShots();
    }

    // Each starts its clip and its shots at a point of its own, so that the ranks do not move in lockstep.
    private void Act(WarriorState state, string clip, float fade)
    {
        warriorState = state;
        delayTime = World.LookDice.Range(0, PistolShotInterval.Max);
        anim.CrossFade(clipPrefix + clip, fade, World.LookDice.Range(0f, 1f));
    }

    private void Fight(WarriorObj target)
    {
        if (warriorState != WarriorState.Attack)
            Act(WarriorState.Attack, Utilities.SHOOT1_ANIMATION_NAME, fade: 0);
        Face(target.Owner.Position);
        if (timeDealDamage < maxTimeDealDamage)
        {
            timeDealDamage += Time.Step;
            return;
        }
        timeDealDamage = 0;
        target.Damage((int)damage);
    }

    private void ShowShots()
    {
        delayTime += Time.Step;
        if (delayTime < (charType == Pistol ? PistolShotInterval.Draw(World.LookDice) : RifleShotInterval))
            return;
        delayTime = 0;
        var bullet = bulletPrefab().OnLayer(type == PlayersSide ? Layers.AllyBullet : Layers.EnemyBullet);
        World.Spawn(bullet, firePoint.Position).Get<BulletController>().Normal(firePoint.Right, 1);
        muzzleFX.Play();
        AudioManager.Instance.PlayOneShot(ShotSound, 0.6f);
    }
}
