/*
 * Sells the three stat upgrades and draws their cards. A press goes through Press, which buys with
 * coins or, for the upgrade last paid for, offers a video. Both ways end in Grant, which raises
 * the level, saves and redraws. The Upgrades table holds what differs between the stats, so the
 * other methods handle one entry without knowing which. currentStatUpgrade ties buying to drawing,
 * because it decides which card may show the free offer.
 */
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Core.Wallet;

// The three stats and their cards on the menu.
public sealed partial class PlayerStats
{
    /// <summary>The upgrade that was last paid for with coins. While its next level is too dear, a video buys it once.</summary>
    private Upgrade? currentStatUpgrade;

    public required Sprite iconVideo { get; init; }

    public required Sprite iconCoin { get; init; }

    public Stats playerATK { get; } = new(valuePerLevel: 10);

    public Stats playerDEF { get; } = new(valuePerLevel: 10);

    /// <summary>Coin income: its value is the base of a level's reward.</summary>
    public Stats playerCoinHavest { get; } = new(valuePerLevel: 100);

    /// <summary>
    /// Built on first use, because the entries read uIController and the stats, and then kept. The
    /// order is fixed by the press methods below, which pick an entry by its index.
    /// </summary>
    private Upgrade[] Upgrades => field ??=
    [
        new()
        {
            Stat = playerATK, Name = "atk", AttributionName = "atk", LogType = 0, AdPlacement = "Upgrade ATK",
            Button = uIController.upgradeATKbutton, DisabledButton = uIController.upgradeATKbuttonDisable,
            Notification = uIController.notificationUpgradeATK, Effect = uIController.upgradeATKFX,
            CountSpending = price => AnalyticCommonParam.Instance.spendMoneyUpgradeAtk += price,
        },
        new()
        {
            Stat = playerDEF, Name = "def", AttributionName = "def", LogType = 1, AdPlacement = "Upgrade DEF",
            Button = uIController.upgradeDEFbutton, DisabledButton = uIController.upgradeDEFbuttonDisable,
            Notification = uIController.notificationUpgradeDEF, Effect = uIController.upgradeDEFFX,
            CountSpending = price => AnalyticCommonParam.Instance.spendMoneyUpgradeDef += price,
        },
        new()
        {
            Stat = playerCoinHavest, Name = "coin", AttributionName = "money_level", LogType = 2, AdPlacement = "Upgrafe Coin",
            Button = uIController.upgradeCoinHavest, DisabledButton = uIController.upgradeCoinbuttonDisable,
            Notification = uIController.notificationUpgradeCOIN, Effect = uIController.upgradeCOINFX,
            CountSpending = price => AnalyticCommonParam.Instance.spendMoneyUpgradeLvMoney += price,
        },
    ];

    public void UpgradeATK() => Press(Upgrades[0]);

    public void UpgradeDEF() => Press(Upgrades[1]);

    public void UpgradeCoinHavest() => Press(Upgrades[2]);

    private void BindUpgradeButtons()
    {
        uIController.upgradeATKbutton.Owner.Get<ButtonController>().CallFunc = UpgradeATK;
        uIController.upgradeDEFbutton.Owner.Get<ButtonController>().CallFunc = UpgradeDEF;
        uIController.upgradeCoinHavest.Owner.Get<ButtonController>().CallFunc = UpgradeCoinHavest;
    }

    private bool CanAfford(Upgrade upgrade) => currentCoins >= upgrade.Stat.goldRequire;

    /// <summary>
    /// After ATK goes from level 1 to 2 with 500 coins, 300 are left and the next level costs 400,
    /// so its card offers the video. With 400 left it would still ask for coins.
    /// </summary>
    private bool canWatchVideoToUpgrade(Upgrade upgrade) => upgrade == currentStatUpgrade && !CanAfford(upgrade);

    /// <summary>
    /// When the coins fall short and no video is on offer, the press does nothing.
    /// </summary>
    private void Press(Upgrade upgrade)
    {
        if (CanAfford(upgrade))
            Buy(upgrade);
        else if (canWatchVideoToUpgrade(upgrade))
            OfferVideo(upgrade);
    }

    private void Buy(Upgrade upgrade)
    {
        // Read before Grant raises the level, since the price grows with it: from level 1 the
        // player pays 200, but afterwards goldRequire already says 400.
        var price = upgrade.Stat.goldRequire;
        SpendCoins(price);
        upgrade.CountSpending(price);
        // Must be set before Grant, whose redraw reads it to choose between the coin price and the
        // free offer.
        currentStatUpgrade = upgrade;
        Grant(upgrade);
        LogManager.CoinsSpent(price, currentCoins, "upgrade " + upgrade.Name);
    }

    private void OfferVideo(Upgrade upgrade)
    {
        // The level is raised only in the callback. The counter goes up only when OfferGift
        // returns true.
        if (AdsHelper.Instance.OfferGift(upgrade.AdPlacement, GrantFree))
            AnalyticCommonParam.Instance.countGiftUpgrade++;

        void GrantFree()
        {
            // Cleared before Grant redraws, so the card returns to its coin price and no second
            // video follows until an upgrade is bought with coins again.
            currentStatUpgrade = null;
            Grant(upgrade);
        }
    }

    private void Grant(Upgrade upgrade)
    {
        FIRhelper.logEvent($"button_upgrade_{upgrade.Name}_click");
        AudioManager.Instance.PlayOneShot("Upgrade", 1);
        // The pattern needs at least one child, so without a hero an attack upgrade simply skips
        // the gesture.
        if (upgrade.Stat == playerATK && GameMaster.Instance.alliesController.Owner.Children is [var hero, ..])
            hero.FindInChildren<HeroAnimator>()?.ShowOffWeapon();
        upgrade.Effect.Restart();

        // Comes before the save, the redraw and the server log, which all read the new level.
        upgrade.Stat.level++;
        SaveData();
        UpdateDisplay();
        AttributionHelper.LogEvent(AttributionEventName.Upgrade, new() { ["upgrade"] = upgrade.AttributionName });
        LogEventApi.Instance.logUpgrade(upgrade.LogType, upgrade.Stat.level);
    }

    private void DrawCard(Upgrade upgrade)
    {
        var level = MutilLanguage.getStringWithKey("_level", StateCapText.FirstCap, "Level ") + upgrade.Stat.level;
        var price = $"{upgrade.Stat.goldRequire}";
        var isFree = canWatchVideoToUpgrade(upgrade);
        upgrade.DisabledButton.Draw(level, iconCoin, price);
        if (isFree)
            upgrade.Button.Draw(level, iconVideo, MutilLanguage.getStringWithKey("_free", StateCapText.AllCap, "FREE"));
        else
            upgrade.Button.Draw(level, iconCoin, price);

        upgrade.Notification.IsActive = CanAfford(upgrade);
        // Exactly one of the two buttons is active after each draw, so a card neither vanishes nor
        // shows both faces.
        upgrade.Button.Owner.IsActive = CanAfford(upgrade) || isFree;
        upgrade.DisabledButton.Owner.IsActive = !upgrade.Button.Owner.IsActive;
    }
}
