/*
 * Spends coins on building levels and on warriors. BindButtons ties the panel's buttons to this
 * base, and the clicks end in Upgrade or Enlist. Both check the coins and the limit before paying,
 * then change the base, redraw the screen and save. A refusal changes neither coins nor base but
 * still redraws, which also moves a running tutorial on.
 */
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Base.Home;

// What coins buy: upgrades and warriors.
public sealed partial class PlayerBuilding
{
    /// <summary>A warrior costs this much for each that the band already has.</summary>
    private const int PricePerWarrior = 200;

    /// <summary>The building last upgraded from the list.</summary>
    public BuildingInfo? currentSelect { get; private set; }

    private static int Coins => PlayerStats.Instance.currentCoins;

    /// <summary>Pays for a building's next level and builds it. Returns the price, or null if it cannot be had.</summary>
    public static int? BuyUpgrade(BuildingInfo building)
    {
        // Read before the upgrade, which works out the price of the following level. A hero tower
        // at level 1 costs 3500 here, but its field holds 6000 afterwards.
        var price = building.coinRequireToUpgrade;
        if (Coins < price || building.IsAtTopLevel)
            return null;
        AudioManager.Instance.PlayOneShot("BuildSound", 1);
        PlayerStats.Instance.SpendCoins(price);
        building.UpgradeBuilding(1, BaseLimits.CurrentWorld);
        return price;
    }

    public void UpgradeMainTower() => Upgrade(MainTower, "upgrade main tower");

    public void UpgradeHeroTower() => Upgrade(HeroTower, "upgrade hero tower");

    public void UpgradeWarriorTower() => Upgrade(WarriorTower, "upgrade warrior tower");

    /// <summary>
    /// Both defence towers share one class, so they are told apart by type number; the base must
    /// have a building of type 3.
    /// </summary>
    public void UpgradeDefendTower1() => Upgrade(OfType(3)!, "upgrade defend tower1");

    public void UpgradeDefendTower2() => Upgrade(OfType(4)!, "upgrade defend tower2");

    public void AddAttackWarrior() =>
        Enlist(Recruit.Attacker, attackWarrior, HeroTower.warriorAttackAmount, "buy_atk_warrior", "buy atk warrior");

    public void AddDefendWarrior() =>
        Enlist(Recruit.Defender, defendWarrior, WarriorTower.warriorDefendAmount, "buy_def_warrior", "buy dedend warrior");

    public void ZoomOut() => scroll.ZoomOut();

    private void BindButtons()
    {
        foreach (var button in buildingPanel.zoomOutBtn)
            button.CallFunc = ZoomOut;
        buildingPanel.upgradeMainTowerBtn.offer.button.CallFunc = UpgradeMainTower;
        buildingPanel.upgradeWarriorTowerBtn.offer.button.CallFunc = UpgradeWarriorTower;
        buildingPanel.upgradeHeroTowerBtn.offer.button.CallFunc = UpgradeHeroTower;
        buildingPanel.upgradeDefendTower1Btn.offer.button.CallFunc = UpgradeDefendTower1;
        buildingPanel.upgradeDefendTower2Btn.offer.button.CallFunc = UpgradeDefendTower2;
        buildingPanel.buyWarriorAttackBtn.button.CallFunc = AddAttackWarrior;
        buildingPanel.buyWarriorDefendBtn.button.CallFunc = AddDefendWarrior;
    }

    private void Upgrade(BuildingInfo building, string reason)
    {
        if (BuyUpgrade(building) is { } price)
        {
            // Has to come before UpdateUI, which may show the hints again for the next tutorial
            // step.
            if (building is MainBuilding)
                buildingPanel.tutorial.Owner.Hide();
            buildingPanel.CloseGRBuildingButton();
            currentSelect = building;
            scroll.ZoomInTower(building.Owner, zoomOut: true);
            AnalyticCommonParam.Instance.spendMoneyBuildTower += price;
            LogManager.CoinsSpent(price, Coins, reason);
        }
        // Reached after a refusal too. Saving comes after the payment, so the stored description
        // holds the new level together with the coins left.
        UpdateUI();
        BuildingSystem.Instance.SaveDataPlayer();
    }

    private void Enlist(Recruit recruit, int count, int capacity, string analyticsEvent, string reason)
    {
        FIRhelper.logEvent("click_" + analyticsEvent);
        // Uses the count before the purchase: with 5 warriors the sixth costs 1000, and the
        // seventh then costs 1200.
        var price = count * PricePerWarrior;
        if (Coins < price || count >= capacity)
        {
            // Nothing has been paid or enlisted at this point, so there is nothing to save.
            UpdateUI();
            return;
        }
        FIRhelper.logEvent(analyticsEvent);
        PlayerStats.Instance.SpendCoins(price);
        if (recruit == Recruit.Attacker)
            attackWarrior++;
        else
            defendWarrior++;
        // Must be set, and the count raised, before UpdateAllyCharInstantiate, which places the
        // new figure by both. Left at Nobody, it would redraw the whole army instead.
        addMoreAlly = recruit;
        AudioManager.Instance.PlayOneShot("SoliderGoGo2", 0.7f);
        UpdateUI();
        UpdateAllyCharInstantiate();
        BuildingSystem.Instance.SaveDataPlayer();
        LogManager.CoinsSpent(price, Coins, reason);
    }
}
