using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Chests;

/// <summary>The chest room: each key opens one chest, and a rewarded ad gives more keys. Its children are the chests.</summary>
public sealed class ChestPanelController : Component
{
    public const int KeysPerAd = 2;

    private const float FirstChestDelay = 0.1f;
    private const float SecondsBetweenChests = 0.08f;
    private const int FlatCoins = 50;

    /// <summary>The chests that are still closed.</summary>
    private int currentChest;

    private Vector3 sunOutside;

    /// <summary>A row of <see cref="KeyDisplay"/> slots.</summary>
    public required SceneObject keysDisplay { get; init; }

    /// <summary>Leaves while chests are still closed.</summary>
    public required SceneObject skipButton { get; init; }

    public required SceneObject getMoreKeysButton { get; init; }

    /// <summary>Leaves when every chest is open.</summary>
    public required SceneObject continueButton { get; init; }

    /// <summary>The keys left to spend here.</summary>
    public int currentkey { get; private set; }

    private static SceneObject Sun => GameMaster.Instance.directionalLightController.Owner;

    public static void TotalReward(int coinReward) => Till.Pay(coinReward, "open chest get coin");

    /// <summary>Spends a key on a chest, if one is left.</summary>
    public bool TryUseKey()
    {
        if (currentkey == 0)
            return false;
        currentkey--;
        currentChest--;
        UpdateDisplayPanelChest();
        DisplayCurrentKey();
        return true;
    }

    public void WatchAdToGetMoreKeys()
    {
        FIRhelper.logEvent("watch_ad_to_get_key");
        if (AdsHelper.Instance.OfferGift("Get more key", GiveKeys))
            AnalyticCommonParam.Instance.countGiftGetMoreKey++;
    }

    protected override void OnEnable()
    {
        TurnSun();
        getMoreKeysButton.Get<ButtonController>().CallFunc = WatchAdToGetMoreKeys;
        getMoreKeysButton.IsActive = continueButton.IsActive = skipButton.IsActive = false;
        keysDisplay.Show();
        DealChests();
        currentkey = PlayerStats.MostKeys;
        PlayerStats.Instance.currentKeys = 0;
        DisplayCurrentKey();
    }

    /// <summary>A raid may come next, before the level's reset would put the sun back.</summary>
    protected override void OnDisable() => Sun.Angles = sunOutside;

    private void TurnSun()
    {
        var cameraYaw = (GameMaster.Instance.cameraController.rigCamera.Owner.Forward.Heading + 360) % 360;
        sunOutside = Sun.Angles;
        Sun.Angles = MathF.Round(cameraYaw) is >= 270 and < 360 ? new(150, 70, 0) : new(30, 30, 0);
    }

    private void DealChests()
    {
        var level = PlayerPrefsUtil.Level;
        currentChest = Owner.Children.Count;
        foreach (var (index, chest) in Owner.Children.Index())
        {
            chest.Hide();
            chest.Get<ChestController>().coinReward = FlatCoins + World.Dice.Range(level, 3 * level);
            After(FirstChestDelay + index * SecondsBetweenChests, chest.Show);
        }
    }

    private void DisplayCurrentKey() => KeyDisplay.DrawRow(keysDisplay, currentkey);

    private void UpdateDisplayPanelChest()
    {
        if (currentkey > 0)
            return;
        keysDisplay.Hide();
        getMoreKeysButton.IsActive = skipButton.IsActive = currentChest > 0;
        continueButton.IsActive = currentChest == 0;
        PlayerStats.Instance.UpdateDisplay();
    }

    private void GiveKeys()
    {
        currentkey = KeysPerAd;
        keysDisplay.IsActive = skipButton.IsActive = true;
        getMoreKeysButton.Hide();
        DisplayCurrentKey();
    }
}
