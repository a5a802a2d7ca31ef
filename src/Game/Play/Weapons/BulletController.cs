namespace MusterRoad.Game.Play.Weapons;

/// <summary>A bullet in flight. It points its forward axis the way it flies.</summary>
public sealed class BulletController : Component
{
    private const float PooledSeconds = 1;
    private const float LooseSeconds = 2;
    private const float Droop = 0.2f;
    private const float SmgScatter = 0.05f;

    /// <summary>The pool that this bullet goes back to, if it came from one.</summary>
    private PoolKind? pool;

    /// <summary>Half the distance flown in a frame.</summary>
    public float speed { get; set; } = 1;

    public Vector3 dir { get; private set; }

    public required BulletType bulletType { get; init; }

    /// <summary>Sets a pooled bullet off in the way of its gun.</summary>
    public void Fire(GunKind gun, Vector3 aim, PoolKind type)
    {
        Action<Vector3, PoolKind> move = gun switch
        {
            GunKind.Shotgun => ShotGunMove,
            GunKind.Rifle => RifleGunMove,
            GunKind.DualPistol => DualPistolMove,
            GunKind.SMG => SMGMove,
            _ => Move,
        };
        move(aim, type);
    }

    public void Move(Vector3 aim, PoolKind type)
    {
        pool = type;
        Head(aim);
        After(PooledSeconds, LeavePlay);
    }

    public void ShotGunMove(Vector3 aim, PoolKind type) =>
        Move(aim + new Vector3(World.Dice.Range(-0.3f, -0.1f), -0.1f, 0), type);

    public void RifleGunMove(Vector3 aim, PoolKind type) => Move(aim + Vector3.Down * Droop, type);

    public void DualPistolMove(Vector3 aim, PoolKind type) => RifleGunMove(aim, type);

    public void SMGMove(Vector3 aim, PoolKind type) =>
        Move(aim + Vector3.Right * World.Dice.Range(-SmgScatter, SmgScatter), type);

    /// <summary>Sets off a bullet that belongs to no pool.</summary>
    public void Normal(Vector3 aim, float newSpeed)
    {
        speed = newSpeed;
        Head(aim);
        Owner.DestroyAfter(LooseSeconds);
    }

    /// <summary>Goes back to its pool, or is destroyed if it has none.</summary>
    public void LeavePlay()
    {
        if (pool is { } kind)
            PoolingBullet.Instance.DeSpawnBullet(Owner, kind);
        else
            Owner.Hidden().Destroy();
    }

    protected override void OnFrame() => Owner.Position += dir * 2 * speed;

    protected override void OnContactEnter(Collider other)
    {
        if (bulletType == BulletType.BIG && other.Tag == Tags.EnemyBody)
            LeavePlay();
    }

    private void Head(Vector3 aim)
    {
        dir = aim;
        Owner.Rotation = Quaternion.Facing(aim);
    }
}
