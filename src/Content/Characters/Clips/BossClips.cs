/*
 * Builds the set once from BossGun.All, so a gun added there gets its five clips without a change
 * here.
 */
using MusterRoad.Content.Weapons;
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Content.Characters.Clips;

/// <summary>The bosses' clips: each gun's prefix, followed by Idle, Run, Dance, Shoot1 or Shoot2.</summary>
public static class BossClips
{
    public static ClipSet All { get; } = new(BossGun.All.SelectMany(For));

    /// <summary>
    /// Both shots use the same volley and grip and differ in name alone.
    /// </summary>
    private static Clip[] For(BossGun gun) =>
    [
        Moves.Idle(gun.ClipPrefix + IDLE_ANIMATION_NAME, gun.Grip),
        Moves.Run(gun.ClipPrefix + RUN_ANIMATION_NAME, gun.Grip, seconds: 0.8f, bounce: 0.09f),
        Moves.Gloat(gun.ClipPrefix + DANCE_ANIMATION_NAME),
        gun.Volley.Shoot(gun.ClipPrefix + SHOOT1_ANIMATION_NAME, gun.Grip),
        gun.Volley.Shoot(gun.ClipPrefix + SHOOT2_ANIMATION_NAME, gun.Grip),
    ];
}
