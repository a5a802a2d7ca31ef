/*
 * Turns the events of an enemy's shooting clips into shots, sounds and muzzle flashes. Bullets go
 * through Shoot, which takes them from the shared pool on the enemy layer, while rockets and
 * shells go through Launch, which spawns a new object aimed at a random member of the player's
 * crowd. Muzzles left unset fall back to firePoint, so a model needs to set only those that
 * differ.
 */
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Weapons;

/// <summary>On a model of the enemy's side: fires its weapon when a shooting clip says so.</summary>
public sealed class EnemyAnimationEvent : Component
{
    private const int ShotgunPellets = 6;

    /// <summary>The pistol's muzzle, which also serves for every gun that has none of its own.</summary>
    public required Muzzle firePoint { get; init; }

    /// <summary>The second of the dual pistols.</summary>
    public Muzzle firePoint1 { get => field ?? firePoint; init; }

    public Muzzle firePointMachineGun { get => field ?? firePoint; init; }

    public Muzzle firePointRifle { get => field ?? firePoint; init; }

    public Muzzle firePointRocket { get => field ?? firePoint; init; }

    public Muzzle firePointCanon { get => field ?? firePoint; init; }

    /// <summary>For rockets and cannon shells alike.</summary>
    public Template? rocketPrefab { get; init; }

    public void PlayPistolFX()
    {
        Gunfire.ReportPistol();
        firePoint.Flash?.Play();
        Shoot(firePoint, firePoint.Owner.Forward, GunKind.Straight);
    }

    public void PlayShotGunFX()
    {
        Announce("ShotGunSound", firePointRifle);
        // All six pellets start at one point with the same aim; they spread because the bullet
        // adds its own random offset for this kind.
        for (var i = 0; i < ShotgunPellets; i++)
            Shoot(firePointRifle, Owner.Forward, GunKind.Shotgun);
    }

    public void PlayRifleGunSound()
    {
        Announce("RifleBurst1", firePointRifle);
        PlayRifleGunFX();
    }

    /// <summary>
    /// Makes no sound or flash, so a clip can call it for further bullets after PlayRifleGunSound.
    /// </summary>
    public void PlayRifleGunFX() => Shoot(firePointRifle, Owner.Forward, GunKind.Rifle);

    public void PlayRocketFX() => Launch(firePointRocket, firePointRocket.Owner.Right);

    /// <summary>
    /// The shell leaves against its muzzle's right axis, whereas the rocket leaves along it.
    /// </summary>
    public void PlayCanonGunFX() => Launch(firePointCanon, -firePointCanon.Owner.Right);

    public void PlayMachineGunFX() => ShootAlongRight(firePointMachineGun, GunKind.Straight, "MachineGunSound");

    public void PlayDualHandGun1() => ShootAlongRight(firePoint, GunKind.DualPistol, "PistolSound3");

    public void PlayDualHandGun2() => ShootAlongRight(firePoint1, GunKind.DualPistol, "PistolSound3");

    public void PlayDeadFX() => Owner.FindInParents<CharactersDeathFX>()?.BossDeadFX();

    private static void Announce(string sound, Muzzle muzzle)
    {
        Gunfire.Report(sound);
        muzzle.Flash?.Play();
    }

    private static void Shoot(Muzzle from, Vector3 aim, GunKind kind) =>
        PoolingBullet.Instance.SpawnBullet(from.Owner.Position, Layers.EnemyBullet, aim, kind);

    private static void ShootAlongRight(Muzzle muzzle, GunKind kind, string sound)
    {
        Shoot(muzzle, muzzle.Owner.Right, kind);
        Announce(sound, muzzle);
    }

    private void Launch(Muzzle muzzle, Vector3 direction)
    {
        var crowd = GameMaster.Instance.alliesController.AlliesCrowd;
        // With nobody to aim at, the launch ends before any sound, flash or spawn.
        if (crowd.Count == 0)
            return;
        Announce("MissileLaunch", muzzle);
        var rocket = World.Spawn(rocketPrefab!(), muzzle.Owner.Position);
        // The target is a position read at launch, so the rocket dives on where that member stood,
        // even if the crowd has moved on.
        rocket.Get<RocketController>().Move(World.Dice.Pick(crowd).Position, direction);
    }
}
