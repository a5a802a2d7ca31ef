/*
 * Sends each touching character into its jump, while the ramp's sounds react only to the first
 * contact.
 */
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>A ramp: it throws every member that touches it into the air.</summary>
public sealed class JumperTrigger : Component
{
    private const float JumpVolume = 0.7f;
    private const float SilentSeconds = 1;

    private bool triggered;

    protected override void OnContactEnter(Collider other)
    {
        // Comes before the flag check, so later members still jump once the sound has been used
        // up.
        other.Owner.Parent?.Find<AllyJumping>()?.StartJumping();
        if (triggered)
            return;
        triggered = true;
        AudioManager.Instance.PlayOneShot("Jump", JumpVolume);
        AudioManager.Instance.Stop("Running");
        After(SilentSeconds, ResumeFootsteps);
    }

    private static void ResumeFootsteps()
    {
        // Play may have ended during the silent second, and the footsteps must then stay off.
        if (GameMaster.Instance.gameStates == GAME_STATES.INGAME)
            AudioManager.Instance.Play("Running", isloop: true);
    }
}
