using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Boss;

/// <summary>Animates the boss, who has a set of clips for each gun.</summary>
public sealed class BossAnimator : CharacterAnimator
{
    private const int BossesPerCycle = 7;

    /// <summary>The very first boss, and every seventh after it, has a model and a gun of its own.</summary>
    public static bool IsFirstOfCycle => PlayerPrefsUtil.memTypeBoss % BossesPerCycle == 0;

    /// <summary>The model of the first boss of a cycle, then that of all others.</summary>
    public required IReadOnlyList<Animator> typeBoss { get; init; }

    public BossGuns currentGun { get; private set; }

    public BossAnimationPrefix currentPrefix => (BossAnimationPrefix)currentGun;

    protected override string ClipPrefix => currentPrefix.ToString();

    protected override string Shoot1Clip =>
        currentGun is BossGuns.Bazooka or BossGuns.Canon ? Utilities.SHOOT2_ANIMATION_NAME : base.Shoot1Clip;

    public override void UpdateGun()
    {
        currentGun = (selfAnimator.Owner.FindInChildren<BossEquipment>() ?? Owner.Get<BossEquipment>()).CurrentGun;
        OnIdleTrigger(instantAct: true);
    }

    public void OnDeadTrigger()
    {
        currentState = AnimationStates.Idle;
        PlayerPrefsUtil.memTypeBoss++;
        Owner.Get<CharactersDeathFX>().BossDeadFX();
    }

    protected override void OnCreate() => UseModel(typeBoss, IsFirstOfCycle ? 0 : 1);
}
