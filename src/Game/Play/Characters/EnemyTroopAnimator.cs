namespace MusterRoad.Game.Play.Characters;

/// <summary>Animates a castle's troop or a gunman on the road.</summary>
public sealed class EnemyTroopAnimator : CharacterAnimator
{
    /// <summary>The model of the alternative look, then that of the standard look.</summary>
    public required IReadOnlyList<Animator> animators { get; init; }

    protected override bool IsOneOfMany => true;

    /// <summary>Shows the look in use, standing idle: a troop from the pool forgets its last battle.</summary>
    public void SetModel()
    {
        UseModel(animators, CharacterLook.Index);
        currentState = AnimationStates.None;
        OnIdleTrigger(instantAct: false);
    }

    protected override void OnCreate() => UseModel(animators, CharacterLook.Index);

    protected override void OnFirstFrame()
    {
        if (currentState == AnimationStates.None)
            SetModel();
    }
}
