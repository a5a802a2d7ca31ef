using MusterRoad.Game.Core;

namespace MusterRoad.Game.Play.Characters;

/// <summary>
/// Lets the game ask any character to idle, run, shoot or dance, whatever its model and weapon.
/// Asking for what is already playing does nothing, so callers may ask in every frame.
/// </summary>
public abstract class CharacterAnimator : Component
{
    private const float FadeShare = 0.15f;

    public AnimationStates currentState { get; protected set; }

    /// <summary>The animator of the model that is shown.</summary>
    public Animator selfAnimator { get; private set; } = null!;

    /// <summary>Put before the name of every clip; it stands for the weapon.</summary>
    protected virtual string ClipPrefix => "";

    /// <summary>Whether clips begin at a random point, so that a crowd does not move in lockstep.</summary>
    protected virtual bool IsOneOfMany => false;

    protected virtual bool IsInTheAir => false;

    protected virtual string Shoot1Clip => Utilities.SHOOT1_ANIMATION_NAME;

    public virtual void UpdateGun() => OnIdleTrigger(instantAct: false);

    public void OnDanceTrigger(bool instantAct) =>
        Enter(AnimationStates.Dancing, Utilities.DANCE_ANIMATION_NAME, 0.5f, instantAct);

    public void OnIdleTrigger(bool instantAct)
    {
        if (!IsInTheAir)
            Enter(AnimationStates.Idle, Utilities.IDLE_ANIMATION_NAME, 1, instantAct);
    }

    public void OnRunTrigger(bool instantAct)
    {
        if (!IsInTheAir)
            Enter(AnimationStates.Running_Straight, Utilities.RUN_ANIMATION_NAME, 1, instantAct);
    }

    public void OnShoot1Trigger(bool instantAct) => Enter(AnimationStates.Shooting_1, Shoot1Clip, 0.7f, instantAct);

    public void OnShoot2Trigger(bool instantAct) =>
        Enter(AnimationStates.Shooting_2, Utilities.SHOOT2_ANIMATION_NAME, 0.7f, instantAct);

    /// <summary>Fades to a clip, beginning at a random share of it up to <paramref name="maxOffset"/>.</summary>
    public virtual void TriggerAnimation(string animationName, float maxOffset)
    {
        // The rules' dice, because where a clip begins decides when its shots fall.
        selfAnimator.CrossFade(animationName, FadeShare, maxOffset > 0 ? World.Dice.Range(0, maxOffset) : 0);
    }

    public virtual void OnFlipTrigger(bool instantAct) { }

    public virtual void ChangeAnimationSpeedMultiplier(AnimationSpeedMultiplier name, float multiplier) { }

    protected void Enter(AnimationStates state, string clip, float maxOffset, bool instantAct)
    {
        if (currentState == state)
            return;
        TriggerAnimation(ClipPrefix + clip, IsOneOfMany && !instantAct ? maxOffset : 0);
        currentState = state;
    }

    /// <summary>Shows one of the character's models and hides the others.</summary>
    protected void UseModel(IReadOnlyList<Animator> models, int index)
    {
        selfAnimator = models[index];
        foreach (var model in models)
            model.Owner.IsActive = model == selfAnimator;
    }
}
