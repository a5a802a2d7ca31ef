using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Shop;

/// <summary>Moves coins in and out of the wallet, and tells the session server why.</summary>
internal static class Till
{
    private static PlayerStats Wallet => PlayerStats.Instance;

    public static bool CanAfford(int price) => Wallet.currentCoins >= price;

    public static void Pay(int coins, string reason)
    {
        Wallet.AddCoins(coins);
        LogManager.CoinsGained(coins, Wallet.currentCoins, reason);
    }

    /// <summary>Takes the price if the player has it.</summary>
    public static bool TryCharge(int price, string reason)
    {
        if (!CanAfford(price))
            return false;
        Wallet.SpendCoins(price);
        LogManager.CoinsSpent(price, Wallet.currentCoins, reason);
        return true;
    }
}
