using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Game.Play.Characters;

/// <summary>What the hero and the troops have in common: two looks, a flip, and a run that keeps pace with the crowd.</summary>
public abstract class CrowdMemberAnimator : CharacterAnimator
{
    private AllyStatus? allyStatus;

    /// <summary>The model of the alternative look, then that of the standard look.</summary>
    public required IReadOnlyList<Animator> animators { get; init; }

    protected override bool IsInTheAir => allyStatus is { jumping: true };

    public override void OnFlipTrigger(bool instantAct) =>
        Enter(AnimationStates.Flipping, Utilities.FLIP_ANIMATION_NAME, 0.6f, instantAct);

    public override void ChangeAnimationSpeedMultiplier(AnimationSpeedMultiplier name, float multiplier) =>
        selfAnimator.SetSpeed(Enum.GetName(name)!, multiplier);

    protected override void OnCreate()
    {
        allyStatus = Owner.Find<AllyStatus>();
        UseModel(animators, CharacterLook.Index);
    }
}
