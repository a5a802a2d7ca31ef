using MusterRoad.Game.Core;

namespace MusterRoad.Game.Base;

/// <summary>What a base can hold. Numbers from a save or from the server pass through here before they are used.</summary>
public static class BaseLimits
{
    public const int LastWorld = 3;
    public const int TopLevel = 10;
    public const int Buildings = 5;
    public const int FewestWarriors = 5;
    public const int MostWarriors = 50;
    public const int LongestName = 16;

    public static int CurrentWorld => World(PlayerPrefsUtil.CurrentWorld);

    public static int World(int world) => Math.Clamp(world, 1, LastWorld);

    public static int Level(int level) => Math.Clamp(level, 0, TopLevel);

    /// <summary>An army of nobody is given the few that every base starts with.</summary>
    public static int Warriors(int count) => count < 1 ? FewestWarriors : Math.Min(count, MostWarriors);

    public static string Name(string name) =>
        name.Length <= LongestName ? name : name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)];
}
