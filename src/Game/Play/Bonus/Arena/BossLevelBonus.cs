using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Boss;

namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>Arms the boss of the tap-to-spawn level, who brings the next gun of the list on each visit.</summary>
public sealed class BossLevelBonus : Component
{
    /// <summary>The time between two turns towards a target.</summary>
    public const float AimSeconds = 1;

    private const BossGuns FirstGunAfterWrap = BossGuns.Gatling;

    private BossGuns gun;

    public required BossEquipment equipment { get; init; }

    public string RunClip => $"{(BossAnimationPrefix)gun}{Utilities.RUN_ANIMATION_NAME}";

    public string ShootClip => $"{(BossAnimationPrefix)gun}" +
        (gun is BossGuns.Bazooka or BossGuns.Canon ? Utilities.SHOOT2_ANIMATION_NAME : Utilities.SHOOT1_ANIMATION_NAME);

    protected override void OnCreate()
    {
        gun = (BossGuns)Math.Clamp(PlayerPrefsUtil.currentMemBossGun, 0, (int)BossGuns.Canon);
        PlayerPrefsUtil.currentMemBossGun = (int)(gun == BossGuns.Canon ? FirstGunAfterWrap : gun + 1);
        equipment.Show(gun);
    }
}
