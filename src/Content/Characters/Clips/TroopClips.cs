using MusterRoad.Game.Play.Weapons;
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Content.Characters.Clips;

/// <summary>The clips of every troop, on either side and in either look.</summary>
public static class TroopClips
{
    /// <summary>Arms and legs going wild, for a figure that falls.</summary>
    public const string Flail = "Flail";

    /// <summary>The defenders' dance after a raid.</summary>
    public const string Gloat = "DanceE";

    // Shots come late in their clips, so that a troop who starts anywhere in one fires soon.
    public static ClipSet All { get; } = new(
        Moves.Idle(IDLE_ANIMATION_NAME, Grip.Sidearm),
        Moves.Run(RUN_ANIMATION_NAME, Grip.Sidearm),
        Moves.Flip(FLIP_ANIMATION_NAME, Grip.Sidearm),
        Moves.Dance(DANCE_ANIMATION_NAME),
        Moves.Gloat(Gloat),
        Moves.Flail(Flail),
        Pistol(new(0.7f, 1, 0.72f)).Shoot(SHOOT1_ANIMATION_NAME, Grip.Sidearm),
        Pistol(new(1, 0.8f, 0.55f, 0.75f)).Shoot(SHOOT2_ANIMATION_NAME, Grip.Sidearm));

    // A troop carries only one of the two handlers.
    private static Volley Pistol(Volley volley) => volley
        .Calling<AlliesAnimationEventHandle>(ally => ally.PlayPistolFX())
        .Calling<EnemyAnimationEvent>(enemy => enemy.PlayPistolFX());
}
