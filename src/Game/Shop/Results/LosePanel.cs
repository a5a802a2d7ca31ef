namespace MusterRoad.Game.Shop.Results;

/// <summary>The consolation after the crowd has died on the road: a few coins, and no offer.</summary>
public sealed class LosePanel : Component
{
    private const float duration = 2;
    private const int PercentPaid = 30;

    private int totalcoins;

    /// <summary>The upper amount line. Its parent, the whole row, goes when the count is over.</summary>
    public required Label bonusCoinsText { get; init; }

    /// <summary>The lower amount line.</summary>
    public required Label totalCoinsText { get; init; }

    private SceneObject UpperRow => bonusCoinsText.Owner.Parent!;

    /// <summary>Fills the panel and pays.</summary>
    public void SetReward(int bonus, int havesCoin)
    {
        UpperRow.Show();
        totalcoins = (bonus + havesCoin) * PercentPaid / 100;
        bonusCoinsText.Text = $"+{totalcoins}";
        totalCoinsText.Text = "+0";
        Till.Pay(totalcoins, "Reward coin when die on road");
    }

    protected override void OnEnable() => Run(CoinCount.DoFade((Widget)Owner, duration, then: CountUp));

    private void CountUp()
    {
        Run(CoinCount.reward(bonusCoinsText, totalcoins, totalCoinsText, totalcoins));
        After(CoinCount.Seconds, UpperRow.Hide);
    }
}
