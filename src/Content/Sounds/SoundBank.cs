using MusterRoad.Content.Sounds.Kit;
using MusterRoad.Engine.Audio;

namespace MusterRoad.Content.Sounds;

/// <summary>
/// Every sound of the game. A row gives a sound's name, the level of its loudest moment in decibels, and its recipe.
/// The more often a sound is heard, the quieter it is.
/// </summary>
public static partial class SoundBank
{
    /// <summary>The loops and longer pieces, of which one plays at a time.</summary>
    public static IReadOnlyList<Sound> Tracks { get; } = Ambience();

    public static IReadOnlyList<Sound> Effects { get; } = [.. Interface(), .. Road(), .. Guns(), .. Blasts(), .. Jingles()];

    private static Sound Once(string name, float decibels, Func<Signal> recipe) => new(name, () => recipe().Master(decibels));

    private static Sound Loop(string name, float decibels, float seconds, Func<float, Signal> recipe) =>
        new(name, () => recipe(seconds).MasterLoop(seconds, decibels));
}
