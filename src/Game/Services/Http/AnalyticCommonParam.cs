using System.Runtime.CompilerServices;
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Http;

/// <summary>
/// The stored counters that describe a player in every report. The "countGift" ones count rewarded-ad offers taken, by place.
/// Each is stored under its own name, so renaming one loses the players' counts.
/// </summary>
public sealed class AnalyticCommonParam
{
    private const string KeyPrefix = "analy_pr_";

    public static AnalyticCommonParam Instance => World.Current.Shared<AnalyticCommonParam>();

    /// <summary>Crowds that died on the road.</summary>
    public int levelLose { get => Get(); set => Set(value); }

    /// <summary>Castle battles lost.</summary>
    public int battleLose { get => Get(); set => Set(value); }

    /// <summary>Interstitials shown.</summary>
    public int countShowAdsFull { get => Get(); set => Set(value); }

    /// <summary>Rewarded videos shown.</summary>
    public int countShowAdsGift { get => Get(); set => Set(value); }

    /// <summary>Attempts at the current level.</summary>
    public int countPlayCurrLevel { get => Get(); set => Set(value); }

    public int countGiftGetMoneyEndgame { get => Get(); set => Set(value); }

    public int countGiftGetMoreKey { get => Get(); set => Set(value); }

    public int countGiftGetMoreBox { get => Get(); set => Set(value); }

    public int countGiftGetMoneyInSkin { get => Get(); set => Set(value); }

    public int countGiftUpgrade { get => Get(); set => Set(value); }

    public int spendMoneyUpgradeAtk { get => Get(); set => Set(value); }

    public int spendMoneyUpgradeLvMoney { get => Get(); set => Set(value); }

    public int spendMoneyUpgradeDef { get => Get(); set => Set(value); }

    public int spendMoneyBuySkin { get => Get(); set => Set(value); }

    public int spendMoneyBuyGun { get => Get(); set => Set(value); }

    public int spendMoneyBuildTower { get => Get(); set => Set(value); }

    public int spendMoneyOther { get => Get(); set => Set(value); }

    public int totalEarnMoney { get => Get(); set => Set(value); }

    public int totalSpendMoney => spendMoneyUpgradeAtk + spendMoneyUpgradeLvMoney + spendMoneyUpgradeDef
        + spendMoneyBuySkin + spendMoneyBuyGun + spendMoneyBuildTower + spendMoneyOther;

    private static int Get([CallerMemberName] string counter = "") => PlayerPrefsUtil.Instance.getInt(KeyPrefix + counter, 0);

    private static void Set(int value, [CallerMemberName] string counter = "") =>
        PlayerPrefsUtil.Instance.setInt(KeyPrefix + counter, value);
}
