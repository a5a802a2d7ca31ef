/*
 * Lays the shared motions over each weapon's grip and gathers the clips into one set, built once;
 * the weapon's prefix keeps its clips apart from the others'.
 */
using MusterRoad.Content.Weapons;
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Content.Characters.Clips;

/// <summary>The hero's clips: each weapon's prefix, followed by Idle, Run, Flip, Dance, ShowOff or Shoot1.</summary>
public static class HeroClips
{
    public static ClipSet All { get; } = new(Armoury.All.SelectMany(For));

    private static Clip[] For(WeaponDesign weapon)
    {
        var (prefix, grip, volley) = (weapon.ClipPrefix, weapon.Grip, weapon.Volley);
        // ShowOff leads into the idle clip of the same prefix. Dance takes no grip, because its
        // poses set the arms themselves.
        return
        [
            Moves.Idle(prefix + IDLE_ANIMATION_NAME, grip),
            Moves.Run(prefix + RUN_ANIMATION_NAME, grip),
            Moves.Dance(prefix + DANCE_ANIMATION_NAME),
            Moves.Flip(prefix + FLIP_ANIMATION_NAME, grip),
            Moves.ShowOff(prefix + SHOW_OFF_ANIMATION_NAME, grip).Then(prefix + IDLE_ANIMATION_NAME),
            volley.Shoot(prefix + SHOOT1_ANIMATION_NAME, grip),
        ];
    }
}
