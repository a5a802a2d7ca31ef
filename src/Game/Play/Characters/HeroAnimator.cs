using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Characters;

/// <summary>Animates the hero, who has a set of clips for each weapon.</summary>
public sealed class HeroAnimator : CrowdMemberAnimator
{
    /// <summary>The clip prefix of the weapon in hand.</summary>
    public string currentGun { get; private set; } = "";

    protected override string ClipPrefix => currentGun;

    public override void UpdateGun() { }

    public override void TriggerAnimation(string animationName, float maxOffset)
    {
        // A shooting clip that is cut short never reaches the event that puts out its beam or flame.
        selfAnimator.Owner.FindInParents<AlliesAnimationEventHandle>()?.CeaseFire();
        base.TriggerAnimation(animationName, maxOffset);
    }

    public void UpdateCurrentGun(string gunName)
    {
        // Another weapon is held another way, even by a hero who is idle already.
        if (gunName != currentGun)
            currentState = AnimationStates.None;
        currentGun = gunName;
        OnIdleTrigger(instantAct: true);
    }

    public void UpdateAndShowOffGun(string gunName)
    {
        currentGun = gunName;
        ShowOffWeapon();
    }

    /// <summary>Counts as idle, so that a run may cut the show short and an idle may not.</summary>
    public void ShowOffWeapon()
    {
        Enter(AnimationStates.ShowingOff, Utilities.SHOW_OFF_ANIMATION_NAME, 0, instantAct: true);
        currentState = AnimationStates.Idle;
    }
}
