using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Playtest.Bot;

/// <summary>What the bot does with its coins.</summary>
public static class Shopping
{
    /// <summary>In the menu: buys the cheapest upgrade, again and again, while the coins last.</summary>
    public static Player BuyUpgrades(this Player player)
    {
        var (wallet, ui) = (PlayerStats.Instance, UIController.Instance);
        (Stats Stat, UpgradeButton Card)[] upgrades =
        [
            (wallet.playerATK, ui.upgradeATKbutton),
            (wallet.playerDEF, ui.upgradeDEFbutton),
            (wallet.playerCoinHavest, ui.upgradeCoinHavest),
        ];
        while (ui.menuUI.IsLive && upgrades.MinBy(upgrade => upgrade.Stat.goldRequire) is var (stat, card) &&
               stat.goldRequire <= wallet.currentCoins)
        {
            var level = stat.level;
            player.WaitUntil(() => player.CanReach(card.Owner), card.Owner.Name).Tap((Widget)card.Owner);
            player.WaitUntil(() => stat.level > level, "the upgrade", seconds: 1);
        }
        return player;
    }
}
