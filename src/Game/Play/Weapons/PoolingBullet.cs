/*
 * Holds one Pool per bullet kind. SpawnBullet takes a bullet, places it, shows it and fires it;
 * the bullet later returns itself through DeSpawnBullet. OnCreate has to run before any shot,
 * since it sets Instance and fills the dictionary, and OnFirstFrame then preloads 50 bullets of
 * each kind.
 */
namespace MusterRoad.Game.Play.Weapons;

/// <summary>Keeps the bullets of three colours from shot to shot.</summary>
public sealed class PoolingBullet : Component
{
    private const int PreloadCount = 50;

    private readonly Dictionary<PoolKind, Pool> pools = [];

    public static PoolingBullet Instance { get; private set; } = null!;

    public required Template bulletPrefab { get; init; }

    public required Template bulletBluePrefab { get; init; }

    public required Template bulletPinkPrefab { get; init; }

    public Pool this[PoolKind kind] => pools[kind];

    public SceneObject SpawnBullet(Vector3 pos, string layer, Vector3 dir, GunKind gunType, PoolKind bulletType = PoolKind.Normal)
    {
        var bullet = pools[bulletType].Take().OnLayer(layer);
        bullet.Position = pos;
        bullet.Show();
        // The kind goes along because the bullet remembers it to return to the same pool.
        bullet.Get<BulletController>().Fire(gunType, dir, bulletType);
        return bullet;
    }

    /// <summary>
    /// A kind without a pool is ignored, and so is a bullet already back, because GiveBack accepts
    /// only what is out.
    /// </summary>
    public void DeSpawnBullet(SceneObject bullet, PoolKind typeBullet) => pools.GetValueOrDefault(typeBullet)?.GiveBack(bullet);

    /// <summary>Takes back the normal bullets only.</summary>
    public void desSpawnAllUse() => pools[PoolKind.Normal].TakeAllBack();

    protected override void OnCreate()
    {
        Instance = this;
        pools[PoolKind.Normal] = new(bulletPrefab, Owner, PreloadCount);
        pools[PoolKind.Blue] = new(bulletBluePrefab, Owner, PreloadCount);
        pools[PoolKind.Pink] = new(bulletPinkPrefab, Owner, PreloadCount);
    }

    protected override void OnFirstFrame()
    {
        foreach (var pool in pools.Values)
            pool.Preload();
    }
}
