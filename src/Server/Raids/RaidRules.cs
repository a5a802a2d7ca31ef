using MusterRoad.Server.Players;

namespace MusterRoad.Server.Raids;

/// <summary>The raid is fought in the attacker's game, so its result is only a claim. These are the limits on it.</summary>
internal static class RaidRules
{
    // The game draws a share of the victim's coins, and pays a drawn sum instead when that share is tiny or huge.
    private const int LowestPercent = 30;
    private const int HighestPercent = 49;
    private const int TinyShare = 800;
    private const int MostFromThePoor = 1_499;
    private const int MostFromTheRich = 499_999;

    /// <summary>The part of a claim that a real raid can have taken and that the victim has to lose.</summary>
    public static Losses Allow(Losses claimed, bool won, long coinsShown, PlayerBase victim) => new(
        won ? Math.Min(Math.Min(claimed.Coins, MostCoins(coinsShown)), victim.Coins) : 0,
        Math.Min(claimed.Defenders, victim.Defenders),
        [.. claimed.Levels.Zip(victim.Levels, (lost, level) => (byte)(won && lost > 0 && level > 0 ? 1 : 0))]);

    private static int MostCoins(long coinsShown) => coinsShown * LowestPercent / 100 <= TinyShare
        ? MostFromThePoor
        : (int)Math.Min(coinsShown * HighestPercent / 100, MostFromTheRich);
}
