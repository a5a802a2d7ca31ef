using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Hazards;

/// <summary>On a gun nest's field of fire: shoots while anybody is in it, and kills whoever stays for six frames.</summary>
public sealed class MachineGunObstacle : Component
{
    private const float AimPerFrame = 0.2f;
    private const float VolleySeconds = 0.1f;

    private float time;
    private SceneObject? target;
    private bool canShoot = true;

    /// <summary>Each fires along its right axis.</summary>
    public required IReadOnlyList<Muzzle> firePoint { get; init; }

    protected override void OnContactEnter(Collider other) => time = 0;

    protected override void OnContactStay(Collider other) => target = other.Owner;

    protected override void OnContactExit(Collider other) => target = null;

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            time = 0;
            return;
        }
        if (canShoot)
            FireVolley();
        if (time < 1)
            time += AimPerFrame;
        else
            Kill(target);
    }

    private void FireVolley()
    {
        canShoot = false;
        foreach (var muzzle in firePoint)
        {
            muzzle.Flash?.Play();
            PoolingBullet.Instance.SpawnBullet(muzzle.Owner.Position, Layers.EnemyBullet, muzzle.Owner.Right, GunKind.Straight);
            AudioManager.Instance.PlayOneShot("MachineGunSound", 0.7f);
        }
        After(VolleySeconds, () => canShoot = true);
    }

    private void Kill(SceneObject body)
    {
        // A neutral, or a member who has left the crowd already, is not the nest's to kill.
        if (body.FindInParents<AlliesController>() is not { } crowd)
            return;
        var member = body.Parent!;
        member.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Allied);
        crowd.KillAnAlly(member);
        body.Hidden().Destroy();
        time = 0;
    }
}
