using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Results;

/// <summary>The result panel of a battle or a bonus turn. It pays at once, and offers three times more for an ad.</summary>
public sealed class CheckReward : Component
{
    private const float duration = 1.2f;
    private const int AdMultiplier = 3;
    private const float AdTotalDelay = 0.5f;

    private int bonusCoin;
    private int totalCoin;
    private bool isWatchAd;
    private Sequence? counting;

    /// <summary>Declines the offer. The screen flow sets its label and its handler.</summary>
    public required SceneObject skipButton { get; init; }

    public required SceneObject watchAdsButton { get; init; }

    /// <summary>The text on <see cref="watchAdsButton"/> that names the offer.</summary>
    public required Label adRewardDisplay { get; init; }

    /// <summary>The only way on once the ad has paid.</summary>
    public required SceneObject continueButton { get; init; }

    public required SceneObject winTitle { get; init; }

    public required SceneObject loseTitle { get; init; }

    /// <summary>The upper amount line.</summary>
    public required Label bonusCoinDisplay { get; init; }

    /// <summary>The lower amount line.</summary>
    public required Label totalCoinDisplay { get; init; }

    private int adRewardBonus => AdMultiplier * totalCoin;

    /// <summary>Fills the panel and pays, so that nothing is lost if the game ends before the panel is left.</summary>
    public void SetReward(int bonusCoin, int havestCoin)
    {
        this.bonusCoin = bonusCoin;
        totalCoin = bonusCoin + havestCoin;
        bonusCoinDisplay.Text = $"+{totalCoin}";
        totalCoinDisplay.Text = "+ 0";
        adRewardDisplay.Text = $"+{adRewardBonus}";
        Till.Pay(totalCoin, "reward coin when finis level");
    }

    public void WatchAdsToGetBonus()
    {
        FIRhelper.logEvent("watch_ad_to_get_coin");
        if (AdsHelper.Instance.OfferGift("Double coin when finish level", PayForAd))
            AnalyticCommonParam.Instance.countGiftGetMoneyEndgame++;
    }

    protected override void OnEnable()
    {
        isWatchAd = false;
        continueButton.Hide();
        skipButton.Hide();
        watchAdsButton.Show();
        watchAdsButton.Get<ButtonController>().CallFunc = WatchAdsToGetBonus;
        Run(CoinCount.DoFade((Widget)Owner, duration, then: CountUp));
    }

    private void CountUp()
    {
        if (!isWatchAd)
            counting = Run(CoinCount.reward(bonusCoinDisplay, bonusCoin, totalCoinDisplay, totalCoin));
        After(CoinCount.Seconds, ActiveContinueButton);
    }

    private void ActiveContinueButton() => skipButton.IsActive = !isWatchAd;

    private void PayForAd()
    {
        if (isWatchAd)
            return;
        isWatchAd = true;
        Till.Pay(adRewardBonus, "watch ads double coin when finis level");
        continueButton.Show();
        skipButton.Hide();
        watchAdsButton.Hide();
        After(AdTotalDelay, SetText);
    }

    /// <summary>Shows all that the player got. A count that is still running would write the smaller sum over it.</summary>
    private void SetText()
    {
        counting?.Stop();
        bonusCoinDisplay.Text = "+0";
        totalCoinDisplay.Text = $"+{totalCoin + adRewardBonus}";
    }
}
