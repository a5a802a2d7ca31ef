using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Gifts;

/// <summary>The box that was picked up on the road. A rewarded ad opens it: it holds coins or, rarely, a skin.</summary>
public sealed class SurpriseGiftPanel : Component
{
    private const float SecondsBeforeSkip = 2;
    private const float SecondsBeforeBoxGoes = 0.3f;
    private const int FirstLuckyPercent = 91;

    // The coins are a flat sum and so many times the player's coin income.
    private const int FlatCoins = 500;
    private const int FewestIncomes = 1;
    private const int FewestIncomesInsteadOfSkin = 3;
    private const int MostIncomes = 5;

    private bool isOpenGift;

    /// <summary>Carries an <see cref="Animator"/> and the <see cref="GiftBoxController"/>.</summary>
    public required SceneObject giftBox { get; init; }

    public required SceneObject skipButton { get; init; }

    public required SceneObject WatchAds { get; init; }

    public required SceneObject continueButton { get; init; }

    /// <summary>The skins' pictures, each named like its skin.</summary>
    public required IReadOnlyList<Sprite> iconHead { get; init; }

    /// <summary>The amount of coins. Its parent is the coin row.</summary>
    public required Label textReward { get; init; }

    /// <summary>The picture of the skin. Its parent is the skin row.</summary>
    public required Picture itemReward { get; init; }

    public required Flourish flourish { get; init; }

    private static PlayerStats Wallet => PlayerStats.Instance;

    private SceneObject CoinRow => textReward.Owner.Parent!;

    private SceneObject SkinRow => itemReward.Owner.Parent!;

    public void WatchAdsToOpenGift()
    {
        FIRhelper.logEvent("watch_ad_to_get_item");
        AdsHelper.Instance.where4ShowGift = "Get gift suprise";
        if (AdsHelper.Instance.showGift(OnAd) == AdsHelper.GiftStarted)
            AnalyticCommonParam.Instance.countGiftGetMoreBox++;
    }

    public void OpenBox()
    {
        var isLucky = World.Dice.Range(0, 100) >= FirstLuckyPercent && GameMaster.Instance.canOpenGift;
        if (isLucky && Wallet.unlockAllItems)
            GiveCoins(FewestIncomesInsteadOfSkin);
        else if (isLucky && SkinDraw.RandomItem() is { } iconReward)
            GiveSkin(iconReward);
        else
            GiveCoins(FewestIncomes);
        continueButton.Show();
        After(SecondsBeforeBoxGoes, giftBox.Hide);
    }

    protected override void OnEnable()
    {
        isOpenGift = false;
        WatchAds.IsActive = giftBox.IsActive = true;
        CoinRow.IsActive = SkinRow.IsActive = continueButton.IsActive = skipButton.IsActive = false;
        WatchAds.Get<ButtonController>().CallFunc = WatchAdsToOpenGift;
        After(SecondsBeforeSkip, () => skipButton.IsActive = !isOpenGift);
    }

    private void OnAd(AD_State state)
    {
        if (state != AD_State.AD_REWARD_OK || isOpenGift)
            return;
        isOpenGift = true;
        // While the box opens, a press on either would throw the reward away.
        WatchAds.IsActive = skipButton.IsActive = false;
        AudioManager.Instance.PlayOneShot("Star Collect", 1);
        giftBox.Get<Animator>().Play("GiftBox_Open");
    }

    private void GiveSkin(string skin)
    {
        itemReward.Sprite = iconHead.First(icon => icon.Name == skin);
        SkinRow.Show();
        Wallet.UnlockSkin(skin);
        AudioManager.Instance.PlayOneShot("UnlockSkin", 0.7f);
        flourish.Play();
    }

    private void GiveCoins(int fewestIncomes)
    {
        var income = Wallet.playerCoinHavest.value;
        var coinReward = FlatCoins + World.Dice.Range(fewestIncomes * income, MostIncomes * income);
        textReward.Text = $"+{coinReward}";
        CoinRow.Show();
        Till.Pay(coinReward, "get coin when open suprise gift");
        AudioManager.Instance.PlayOneShot("CoinDrop", 1);
        flourish.Play(withCoins: true);
    }
}
