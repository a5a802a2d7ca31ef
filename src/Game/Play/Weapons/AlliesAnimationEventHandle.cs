using MusterRoad.Game.Core.Wallet;

namespace MusterRoad.Game.Play.Weapons;

/// <summary>On a model of the player's side: fires its weapon when a shooting clip says so.</summary>
public sealed class AlliesAnimationEventHandle : Component
{
    private const int ShotgunPellets = 5;

    /// <summary>The hero's hands: the weapon below this object has a <see cref="Muzzle"/>.</summary>
    public SceneObject? gun { get; init; }

    /// <summary>Its forward axis is the aim. A pistol's bullets also start here.</summary>
    public required SceneObject firePoint { get; init; }

    /// <summary>The pistol's flash.</summary>
    public ParticleEmitter? muzzleFX { get; init; }

    public Template? bulletSniperPrefab { get; init; }

    /// <summary>The beam of the "Laser", switched off while it does not fire.</summary>
    public SceneObject? laserBeam { get; init; }

    /// <summary>The beam of any other laser weapon.</summary>
    public SceneObject? otherBeam { get; init; }

    private static string? WeaponName => PlayerStats.Instance.currentGunInfo?.weaponName;

    private Muzzle? Muzzle => gun?.FindInChildren<Muzzle>();

    public void PlayRifleGunSound()
    {
        Gunfire.Report("RifleBurst");
        PlayRifleGunFX();
    }

    public void PlayRifleGunFX() => Shoot(Flash().Owner, firePoint.Forward, GunKind.Straight);

    public void PlaySMGFX()
    {
        Gunfire.Report("UziSound");
        var muzzle = Flash();
        var aim = (muzzle.Flash?.Owner ?? muzzle.Owner).Forward;
        Shoot(muzzle.Owner, aim, GunKind.SMG, WeaponName == "Uzi" ? PoolKind.Pink : PoolKind.Blue);
    }

    public void PlayLaserFX()
    {
        Gunfire.Report("LaserSound");
        Flash();
        (WeaponName == "Laser" ? laserBeam : otherBeam)?.Show();
    }

    public void TurnOffLaser()
    {
        laserBeam?.Hide();
        otherBeam?.Hide();
        Muzzle?.Flash?.Stop();
    }

    public void PlayShotgunFX()
    {
        Gunfire.Report("ShotGunSound", 0.5f);
        var muzzle = Flash();
        for (var i = 0; i < ShotgunPellets; i++)
            Shoot(muzzle.Owner, muzzle.Barrel.Right, GunKind.Shotgun);
    }

    public void PlayFlameThrowerFX()
    {
        Gunfire.Report("FlameSound");
        Muzzle?.Flame?.Show();
    }

    public void TurnOffFlameThrowerFX() => Muzzle?.Flame?.Hide();

    public void PlaySniperFX()
    {
        Gunfire.Report("SniperShoot");
        var tracer = World.Spawn(bulletSniperPrefab!().OnLayer(Layers.AllyBullet), Flash().Owner.Position);
        tracer.Get<SniperBullet>().SetDirection(firePoint.Forward);
    }

    public void PlayPistolFX()
    {
        Gunfire.ReportPistol();
        muzzleFX?.Play();
        Shoot(firePoint, firePoint.Forward, GunKind.Straight);
    }

    /// <summary>Puts out whatever burns for longer than a shot.</summary>
    public void CeaseFire()
    {
        TurnOffLaser();
        TurnOffFlameThrowerFX();
    }

    private static void Shoot(SceneObject from, Vector3 aim, GunKind kind, PoolKind bullet = PoolKind.Normal) =>
        PoolingBullet.Instance.SpawnBullet(from.Position, Layers.AllyBullet, aim, kind, bullet);

    private Muzzle Flash()
    {
        var muzzle = Muzzle ?? throw new InvalidOperationException($"{Owner} holds no weapon with a muzzle.");
        muzzle.Flash?.Play();
        return muzzle;
    }
}
