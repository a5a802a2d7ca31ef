using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Game.Play.Hazards;

/// <summary>The reach of a gunman on the road: he calls out the first member to enter it.</summary>
public sealed class GunFightDetector : Component
{
    private const float Advance = 3;
    private const float AdvanceSeconds = Advance / (0.5f * Utilities.CROWD_STANDARD_MOVING_SPEED);
    private const float LingerSeconds = 1;

    private bool ready = true;

    /// <summary>Marks the reach on the road until somebody is called out.</summary>
    public required SceneObject LineOfSight { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        if (!ready || other.Tag != Tags.Body || other.Owner.FindInParents<AllyFightingHandler>() is not { } gunFightHandler)
            return;
        ready = false;
        LineOfSight.Hide();
        var gunman = Owner.Parent!;
        gunFightHandler.OnGunFightDetected(gunman, other.Owner.Parent!);

        var animator = gunman.Get<CharacterAnimator>();
        animator.OnRunTrigger(instantAct: false);
        gunman.TweenPosition(gunman.Position - Advance * AlliesMovement.Instance.ForwardDirection, AdvanceSeconds).OnKill(() =>
        {
            // A duellist who had only a step to take has begun the shooting already.
            if (animator.currentState != AnimationStates.Shooting_1)
                animator.OnIdleTrigger(instantAct: false);
        });
        After(LingerSeconds, () =>
        {
            AudioManager.Instance.PlayOneShot("Death", 0.7f);
            Owner.Destroy();
        });
    }
}
