/*
 * StartJumping restarts the clock and raises the flags, and OnFrame then computes the height from
 * the time in the air until landing clears them. Between flights OnFrame leaves the member's
 * height alone.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>One member's flight from a ramp. It sets only the height: the crowd runs and steers as ever.</summary>
public sealed class AllyJumping : Component
{
    private const float ShortestFlightSeconds = 0.6f;
    private const float LandingHeight = 0.1f;

    private float jumpingTime;

    /// <summary>The upward speed at take-off.</summary>
    public required float startJumpingSpeed { get; init; }

    private AllyStatus allyStatus => field ??= Owner.Get<AllyStatus>();

    private CharacterAnimator selfAnimator => field ??= Owner.Get<CharacterAnimator>();

    public void StartJumping()
    {
        jumpingTime = 0;
        allyStatus.jumping = allyStatus.invulnerable = true;
        selfAnimator.OnFlipTrigger(instantAct: false);
    }

    protected override void OnFrame()
    {
        if (!allyStatus.jumping)
            return;
        jumpingTime += Time.Step;
        // Speed times time, less half of gravity times time squared: at speed 10 and gravity 20,
        // 0.5 seconds give 2.5.
        var height = jumpingTime * (startJumpingSpeed - Utilities.JUMPTING_GRAVITY_MAGNITUDE * jumpingTime / 2);
        // Just after take-off the height is also under LandingHeight, so without the time check
        // the flight could end at once.
        if (height < LandingHeight && jumpingTime > ShortestFlightSeconds)
        {
            height = 0;
            allyStatus.jumping = allyStatus.invulnerable = false;
            selfAnimator.OnIdleTrigger(instantAct: false);
        }
        Owner.Position = Owner.Position with { Y = height };
    }
}
