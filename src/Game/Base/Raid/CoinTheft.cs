namespace MusterRoad.Game.Base.Raid;

/// <summary>The loot of a won raid. The server holds claims to the same limits.</summary>
public static class CoinTheft
{
    private const int HugeShare = 500_000;
    private const int TinyShare = 800;

    /// <summary>30 to 49 % of the opponent's coins; but the poor still yield something, and the rich not too much.</summary>
    public static int Draw(int opponentsCoins, Dice dice) => ((long)opponentsCoins * dice.Range(30, 50) / 100) switch
    {
        >= HugeShare => dice.Range(100_000, HugeShare),
        <= TinyShare => dice.Range(TinyShare, 1_500),
        var share => (int)share,
    };
}
