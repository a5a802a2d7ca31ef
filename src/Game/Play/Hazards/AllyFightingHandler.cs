/*
 * Runs a duel from the call-out to the death of both sides. OnGunFightDetected queues the pair,
 * takes the member out of the crowd and sends him dashing to his stand. The end of that dash calls
 * PlayFightingAnimation, which starts the oldest queued pair that still exists, and Die follows
 * after the shooting time. The queue links these steps, so a pair must be in it before its dash
 * can end.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Play.Hazards;

/// <summary>On the crowd: stages the duels in which a member and a road gunman shoot each other.</summary>
public sealed class AllyFightingHandler : Component
{
    private const float DuelDistance = 10;
    private const float DashSpeed = 1.8f * Utilities.CROWD_STANDARD_MOVING_SPEED;
    private const float ShootingSeconds = 1;

    /// <summary>The duels that have not begun shooting, oldest first.</summary>
    private readonly Queue<(SceneObject Member, SceneObject Gunman)> triggered = [];

    public void OnGunFightDetected(SceneObject gunman, SceneObject member)
    {
        triggered.Enqueue((member, gunman));
        TakeOutOfReach(member);
        TakeOutOfReach(gunman);
        Owner.Get<AlliesController>().KillAnAlly(member);

        // Ten units short of the gunman along the crowd's heading: with him at z = 50 and the
        // crowd heading along +z, the stand is at z = 40.
        var stand = gunman.Position - DuelDistance * AlliesMovement.Instance.ForwardDirection;
        // Distance over speed keeps the pace of the dash the same however far away the member was.
        var seconds = Vector3.Distance(stand, member.Position) / DashSpeed;
        member.TweenPosition(stand, seconds).OnStart(() => member.TweenLookAt(gunman.Position, seconds)).OnKill(() =>
        {
            // The turning tween lasts as long as the dash and could otherwise still move his
            // facing after LookAt.
            member.KillTweens();
            member.LookAt(gunman.Position);
            PlayFightingAnimation();
        });
    }

    public void PlayFightingAnimation()
    {
        // A duel may have been cleared away with its level before it began.
        while (triggered.TryDequeue(out var duel))
        {
            if (!duel.Member.Exists() || !duel.Gunman.Exists())
                continue;
            duel.Member.Get<CharacterAnimator>().OnShoot1Trigger(instantAct: false);
            duel.Gunman.Get<CharacterAnimator>().OnShoot1Trigger(instantAct: false);
            After(ShootingSeconds, () => Die(duel.Member, duel.Gunman));
            // One call starts one duel; the pairs behind it stay queued for later calls.
            return;
        }
    }

    private static void Die(SceneObject member, SceneObject gunman)
    {
        // Checked again because either may have gone during the shooting; then neither death is
        // shown.
        if (!member.Exists() || !gunman.Exists())
            return;
        AudioManager.Instance.PlayOneShot("Death", 0.7f);
        member.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Allied);
        gunman.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Enemy);
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Light);
    }

    private static void TakeOutOfReach(SceneObject duellist) =>
        duellist.Children.FirstOrDefault(child => child.Tag == Tags.Body)?.Hide();
}
