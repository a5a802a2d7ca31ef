using MusterRoad.Game.Base;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Core.Wallet;

/// <summary>
/// The player's wallet, stats and belongings. Every credit and debit is stored at once and redraws the top bar.
/// </summary>
public sealed partial class PlayerStats : Component
{
    public const int MostKeys = 3;

    /// <summary>The value of <see cref="coinMem4Log"/> outside bonus turns.</summary>
    public const int NoCoinsRemembered = -1000;

    public static PlayerStats Instance { get; private set; } = null!;

    public required UIController uIController { get; init; }

    public int currentKeys { get; set; }

    public int currentCoins { get; private set; }

    /// <summary>1 from picking up a gift on the road until the reward chain opens it.</summary>
    public int currentSurpriseGift { get; set; }

    /// <summary>The coins at the start of the bonus turn that is running.</summary>
    public int coinMem4Log { get; set; } = NoCoinsRemembered;

    public void AddCoins(int value)
    {
        AnalyticCommonParam.Instance.totalEarnMoney += value;
        ChangeCoins(value);
    }

    /// <summary>Never refuses: the caller checks that the player can afford it.</summary>
    public void SpendCoins(int value) => ChangeCoins(-value);

    public void AddDiamond(int value)
    {
        PlayerPrefsUtil.CurrentDiamond += value;
        UpdateDisplay();
    }

    /// <inheritdoc cref="SpendCoins"/>
    public void SpendDiamond(int value) => AddDiamond(-value);

    /// <summary>Reports what a bonus turn has earned, once.</summary>
    public void LogBonusCoins()
    {
        if (coinMem4Log != NoCoinsRemembered)
            LogManager.CoinsGained(currentCoins - coinMem4Log, currentCoins, "get coin in bonus level");
        coinMem4Log = NoCoinsRemembered;
    }

    public void AddKey()
    {
        currentKeys = Math.Min(currentKeys + 1, MostKeys);
        SaveData();
        UpdateDisplay();
    }

    public void SaveData()
    {
        PlayerPrefsUtil.ATKLevel = playerATK.level;
        PlayerPrefsUtil.DEFLevel = playerDEF.level;
        PlayerPrefsUtil.CoinHavestLevel = playerCoinHavest.level;
        PlayerPrefsUtil.CurrentCoinPlayer = currentCoins;
        PlayerPrefsUtil.CurrentKeyPlayer = currentKeys;
    }

    /// <summary>Redraws the top bar, the keys, the attack chances and the upgrade cards.</summary>
    public void UpdateDisplay()
    {
        currentCoins = Math.Max(currentCoins, 0);
        UpdateCoinDisplay();
        uIController.diamondDisplay.Text = $"{PlayerPrefsUtil.CurrentDiamond}";
        uIController.DisplayCurrentKey();
        uIController.attackChanceDisplay.Text = $"{PlayerPrefsUtil.CurrentChanceAttack}";
        foreach (var upgrade in Upgrades)
            DrawCard(upgrade);
    }

    public void UpdateCoinDisplay() => uIController.coinDisplay.Text = $"{currentCoins}";

    protected override void OnCreate()
    {
        Instance = this;
        Load();
        BindUpgradeButtons();
    }

    protected override void OnFirstFrame()
    {
        LoadWeaponOwned();
        UpdateDisplay();
    }

    private void Load()
    {
        playerATK.level = Math.Max(1, PlayerPrefsUtil.ATKLevel);
        playerDEF.level = Math.Max(1, PlayerPrefsUtil.DEFLevel);
        playerCoinHavest.level = Math.Max(1, PlayerPrefsUtil.CoinHavestLevel);
        // The base description has the last word on the coins, as long as it can be read.
        var description = JsonDecoder.DecodeObject(PlayerPrefsUtil.DataBuildingPlayer) ?? [];
        currentCoins = description.GetInt("currentcoin", PlayerPrefsUtil.CurrentCoinPlayer);
        currentKeys = PlayerPrefsUtil.CurrentKeyPlayer;
        inventory.Load();
        UpdateDisplay();
    }

    private void ChangeCoins(int change)
    {
        currentCoins = int.CreateSaturating((long)currentCoins + change);
        SaveData();
        BuildingSystem.Instance.SaveDataPlayer();
        UpdateDisplay();
    }
}
