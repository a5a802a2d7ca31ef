namespace MusterRoad.Game.Play.Characters;

/// <summary>Animates a neutral, and the crowd's troop that it becomes.</summary>
public sealed class AllyTroopAnimator : CrowdMemberAnimator
{
    protected override bool IsOneOfMany => true;

    protected override void OnFirstFrame()
    {
        // A level is built before its look is decided.
        UseModel(animators, CharacterLook.Index);
        if (currentState == AnimationStates.None)
            OnIdleTrigger(instantAct: false);
    }
}
