namespace MusterRoad.Game.Core.Wallet;

/// <summary>One upgradable stat.</summary>
public sealed class Stats(int valuePerLevel)
{
    private const int PricePerLevel = 200;

    public int level { get; set; } = 1;

    public int value => valuePerLevel * level;

    /// <summary>The price of the next level, in coins.</summary>
    public int goldRequire => PricePerLevel * level;
}
