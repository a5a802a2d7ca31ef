/*
 * Presents the outcome of a raid and books it. EndgamePanelUI stores the loot and starts
 * PresentResult, which dresses the panel, credits a win, fades the panel in, takes the lost
 * warriors from the base, saves, and then counts the figures up. WatchADtoGetReward can credit the
 * same loot once more through DoubleLoot, even while the count is still running. The two paths
 * share totalCoin and isDoubled, which EndgamePanelUI resets for each raid.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Base.Screens;

// The result of a raid, and the offer to double it.
public sealed partial class BuildingPanel
{
    private const float CountSeconds = 2;

    /// <summary>
    /// Read by ShowCounts on each frame, so that a count still running when the reward arrives goes
    /// on with doubled coins instead of overwriting DoubleLoot's text with single ones.
    /// </summary>
    private bool isDoubled;

    public required Widget endBattlePanel { get; init; }
    public required ButtonController backToMainBase { get; init; }
    public required ButtonController watchAdToGetReward { get; init; }
    public required SceneObject winDressing { get; init; }
    public required SceneObject lossDressing { get; init; }

    /// <summary>The backgrounds of a win and of a loss.</summary>
    public required IReadOnlyList<Sprite> endgame { get; init; }
    public required Picture bgWin { get; init; }
    public required Label textResult { get; init; }
    /// <summary>
    /// Inside EndgamePanelUI the parameter of the same name hides this label.
    /// </summary>
    public required Label allyLost { get; init; }
    public required Label textCoin { get; init; }
    public required Label textCoinBtnAd { get; init; }

    /// <summary>The coins of the last raid.</summary>
    public int totalCoin { get; private set; }

    /// <summary>The last raid was lost, and the upgrades have not been looked at since.</summary>
    public bool loseBattle { get; private set; }

    /// <param name="battleResult">Whether the raid was won.</param>
    /// <param name="coinEarn">The loot.</param>
    /// <param name="currentAlly">The attackers at the start, with their hero.</param>
    /// <param name="allyLost">How many of them do not come home.</param>
    public void EndgamePanelUI(bool battleResult, int coinEarn, int currentAlly, int allyLost)
    {
        randomPlayerPanel.Owner.Hide();
        (totalCoin, isDoubled) = (coinEarn, false);
        // The hero counts among the attackers but not in attackWarrior, from which the losses are
        // taken.
        var warriors = currentAlly - 1;
        // Caps the losses so that the minimum stays at home. Were that minimum 5, a raid of 21
        // with its hero would have 20 warriors and could lose 15 at most, even if 18 fell.
        Run(PresentResult(battleResult, Math.Min(allyLost, warriors - BaseLimits.FewestWarriors)));
    }

    public void WatchADtoGetReward()
    {
        var ads = AdsHelper.Instance;
        if (!ads.isGift4Show(true))
            return;
        ads.where4ShowGift = "Double coin when Attack Other player";
        ads.showGift(state =>
        {
            // Cleared on whatever state the ad reports; only AD_REWARD_OK brings the coins.
            BuildingSystem.Instance.canWatchAds = false;
            if (state == AD_State.AD_REWARD_OK)
                DoubleLoot();
        });
    }

    private IEnumerator<Wait> PresentResult(bool isWin, int lost)
    {
        DressResult(isWin);
        if (isWin)
            CreditLoot("Receive when win attack other player");
        else
            loseBattle = true;

        // DressResult has just shown the panel, but no frame passes before Alpha drops to 0, so it
        // is not seen at full strength first. The fade takes about a second, and Min makes it end
        // at exactly 1, which stops the loop.
        for (endBattlePanel.Alpha = 0; endBattlePanel.Alpha < 1;)
        {
            yield return Wait.Frame;
            endBattlePanel.Alpha = MathF.Min(1, endBattlePanel.Alpha + Time.Step);
        }
        // The losses are booked after the fade and before the count, so the save below already
        // holds the reduced number.
        BuildingSystem.Instance.playerBuilding.attackWarrior -= lost;
        BuildingSystem.Instance.SaveDataPlayer();

        for (var counter = Time.Step; counter < CountSeconds; counter += Time.Step)
        {
            // The casts cut off fractions: 50 coins at 0.01 seconds give 0.5, shown as 0.
            ShowCounts((int)Maths.Lerp(0, totalCoin, counter), (int)Maths.Lerp(0, lost, counter));
            yield return Wait.Frame;
        }
        textCoin.Owner.Restart();
    }

    private void DressResult(bool isWin)
    {
        winDressing.IsActive = watchAdToGetReward.Owner.IsActive = isWin;
        lossDressing.IsActive = !isWin;
        bgWin.Sprite = endgame[isWin ? 0 : 1];
        textResult.Text = isWin
            ? MutilLanguage.getStringWithKey("_victory", StateCapText.AllCap, "VICTORY")
            : MutilLanguage.getStringWithKey("_youlose", StateCapText.AllCap, "YOU LOSE");
        textCoin.Text = isWin ? "+0" : "0";
        textCoinBtnAd.Text = allyLost.Text = "0";
        endBattlePanel.Show();
    }

    private void ShowCounts(int coins, int lost)
    {
        // Only the total is doubled. The ad button keeps the single amount, which is what the ad
        // adds.
        textCoin.Text = coins == 0 ? "0 " : $"+{(isDoubled ? 2 * coins : coins)}";
        textCoinBtnAd.Text = $"{coins}";
        allyLost.Text = lost > 0 ? $"-{lost}" : "0";
    }

    /// <summary>
    /// Credits the loot a second time on top of the win's own credit: 50 coins won and 50 for the
    /// ad make the "+100" shown. Hiding the button at the end keeps the offer from being taken
    /// twice.
    /// </summary>
    private void DoubleLoot()
    {
        isDoubled = true;
        CreditLoot("Watch ads double coin when win attack other player");
        textCoin.Text = $"+{2 * totalCoin}";
        textCoin.Owner.Restart();
        watchAdToGetReward.Owner.Hide();
    }

    private void CreditLoot(string reason)
    {
        PlayerStats.Instance.AddCoins(totalCoin);
        // Logged after the coins are added, so the balance passed on includes them.
        LogManager.CoinsGained(totalCoin, PlayerStats.Instance.currentCoins, reason);
    }
}
