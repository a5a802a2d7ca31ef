namespace MusterRoad.Content.Characters.Clips;

/// <summary>The clips of every troop, on either side and in either look.</summary>
public static class TroopClips
{
    public static ClipSet All { get; } = new(
        Moves.Idle("Idle", Grip.Sidearm),
        Moves.Run("Run", Grip.Sidearm),
        Moves.Flip("Flip", Grip.Sidearm),
        Moves.Dance("Dance"),
        Moves.Dance("DanceE"),
        Moves.Shoot("Shoot1", Grip.Sidearm, seconds: 0.7f, kick: 1, 0.2f),
        Moves.Shoot("Shoot2", Grip.Sidearm, seconds: 1, kick: 0.8f, 0.2f, 0.4f));
}
