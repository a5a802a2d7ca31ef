using MusterRoad.Game.Core.Audio;
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>A button in the road that fires a trap, once. Its trigger is on a child.</summary>
public sealed class TriggerButton : Component
{
    /// <summary>Whose animator plays the trap when no elements are used: a sibling's, or with -1 the parent's.</summary>
    public int trapAnimatorIndex { get; init; } = -1;

    public IReadOnlyList<Obstacle_Trigger_Interface> trapElements { get; init; } = [];

    /// <summary>Fire <see cref="trapElements"/> rather than an animator.</summary>
    public bool usingScript { get; init; }

    public bool buttonEnabled { get; private set; } = true;

    private Animator buttonAnimator => Owner.Get<Animator>();

    private Animator obstacleAnimator =>
        (trapAnimatorIndex < 0 ? Owner.Parent! : Owner.Parent!.Children[trapAnimatorIndex]).Get<Animator>();

    public void OnButtonTriggered()
    {
        if (!buttonEnabled)
            return;
        buttonEnabled = false;
        buttonAnimator.Play(BUTTON_CLICKED_TRIGGER);
        AudioManager.Instance.PlayOneShot("ButtonTrigger", 1);
        if (!usingScript)
            obstacleAnimator.Play(BUTTON_CLICKED_TRIGGER);
        foreach (var trap in usingScript ? trapElements : [])
            trap.ChangeTrapStatus();
    }
}
