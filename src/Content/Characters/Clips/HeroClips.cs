namespace MusterRoad.Content.Characters.Clips;

/// <summary>The hero's clips: for each weapon, its prefix followed by Idle, Run, Flip, Dance, ShowOff and Shoot1.</summary>
public static class HeroClips
{
    internal const string FirstIdle = "Rifle_Idle";

    public static ClipSet All { get; } = new(For("Rifle_", Grip.TwoHands));

    private static Clip[] For(string prefix, Grip grip) =>
    [
        Moves.Idle(prefix + "Idle", grip),
        Moves.Run(prefix + "Run", grip),
        Moves.Flip(prefix + "Flip", grip),
        Moves.Dance(prefix + "Dance"),
        Moves.ShowOff(prefix + "ShowOff", grip).Then(prefix + "Idle"),
        Moves.Shoot(prefix + "Shoot1", grip, 0.8f, 0.5f, 0.1f, 0.25f, 0.4f),
    ];
}
