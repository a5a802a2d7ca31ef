using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Gifts;

/// <summary>Follows every result panel. Its bar fills in five visits; then a rewarded ad gives the skin shown.</summary>
public sealed class BonusGiftPanel : Component
{
    private const int Full = 100;
    private const int PercentPerVisit = 20;
    private const float SecondsBeforeFilling = 1;
    private const int IncomesInsteadOfSkin = 3;

    /// <summary>The skin of this visit; null when there is none left to give, and coins take its place.</summary>
    private string? currentGiftIcon;

    /// <summary>The progress bar.</summary>
    public required SceneObject processItem { get; init; }

    public required Picture processFill { get; init; }

    public required Label processText { get; init; }

    public required SceneObject continueButton { get; init; }

    public required SceneObject watchAdsButton { get; init; }

    public required SceneObject skipButton { get; init; }

    /// <summary>Fills with the bar. Its parent is the gift row.</summary>
    public required Picture giftIcon { get; init; }

    /// <summary>The outline that <see cref="giftIcon"/> fills.</summary>
    public required Picture giftShadow { get; init; }

    /// <summary>The skins' pictures, each named like its skin.</summary>
    public required IReadOnlyList<Sprite> iconHead { get; init; }

    /// <summary>The row that stands in for the gift row when the gift is coins.</summary>
    public required SceneObject coinEarn { get; init; }

    public required Label coinEarnText { get; init; }

    /// <summary>Shown once the gift is the player's.</summary>
    public required SceneObject givenNotice { get; init; }

    public required Flourish flourish { get; init; }

    private static PlayerStats Wallet => PlayerStats.Instance;

    private static int CoinGift => IncomesInsteadOfSkin * Wallet.playerCoinHavest.value;

    public void WatchAdToGetItem()
    {
        FIRhelper.logEvent("watch_ad_to_get_item");
        if (AdsHelper.Instance.OfferGift("Get Gift bonus", Give))
            AnalyticCommonParam.Instance.countGiftGetMoreBox++;
    }

    protected override void OnEnable()
    {
        skipButton.IsActive = watchAdsButton.IsActive = continueButton.IsActive = givenNotice.IsActive = false;
        processItem.Show();
        watchAdsButton.Get<ButtonController>().CallFunc = WatchAdToGetItem;
        currentGiftIcon = PromisedSkin();
        DisplayGiftIcon();

        var processValue = PlayerPrefsUtil.ProcessGiftBonus;
        var currentProcessValue = Math.Min(processValue + PercentPerVisit, Full);
        PlayerPrefsUtil.ProcessGiftBonus = currentProcessValue % Full;
        if (currentProcessValue == Full)
            DrawNextGift();
        Run(Fill(processValue, currentProcessValue));
    }

    private static string? PromisedSkin()
    {
        if (Wallet.unlockAllItems)
            return null;
        // The player may have won it elsewhere while the bar was filling.
        if (!Wallet.CheckItem(PlayerPrefsUtil.CurrentBonusGift))
            DrawNextGift();
        return Wallet.CheckItem(PlayerPrefsUtil.CurrentBonusGift) ? PlayerPrefsUtil.CurrentBonusGift : null;
    }

    private static void DrawNextGift() =>
        PlayerPrefsUtil.CurrentBonusGift = SkinDraw.RandomItem() ?? PlayerPrefsUtil.CurrentBonusGift;

    private void DisplayGiftIcon()
    {
        coinEarn.IsActive = currentGiftIcon is null;
        coinEarnText.Text = $"{CoinGift}";
        giftIcon.Owner.Parent!.IsActive = currentGiftIcon is not null;
        giftIcon.Sprite = giftShadow.Sprite = iconHead.FirstOrDefault(icon => icon.Name == currentGiftIcon);
    }

    private IEnumerator<Wait> Fill(int from, int to)
    {
        DrawBar(from);
        yield return Wait.Seconds(SecondsBeforeFilling);
        AudioManager.Instance.Play("FillProgress");
        for (var percent = from + 1; percent <= to; percent++)
        {
            DrawBar(percent);
            yield return Wait.Frame;
        }
        watchAdsButton.IsActive = skipButton.IsActive = to == Full;
        continueButton.IsActive = to != Full;
        if (to == Full)
            flourish.Play();
    }

    private void DrawBar(int percent)
    {
        processFill.Fill = giftIcon.Fill = (float)percent / Full;
        processText.Text = $"{percent}%";
    }

    private void Give()
    {
        if (givenNotice.IsActive)
            return;
        if (currentGiftIcon is null)
        {
            Till.Pay(CoinGift, "get gift bonus when unlock all item");
        }
        else
        {
            Wallet.UnlockSkin(currentGiftIcon);
            GameMaster.Instance.canOpenGift = false;
        }
        processItem.IsActive = skipButton.IsActive = watchAdsButton.IsActive = false;
        continueButton.IsActive = givenNotice.IsActive = true;
        AudioManager.Instance.PlayOneShot("UnlockSkin", 0.7f);
        flourish.Play(withCoins: currentGiftIcon is null);
        DrawNextGift();
    }
}
