using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;
using MusterRoad.Game.Shop.Results;

namespace MusterRoad.Game.Core.Screens;

// The result panels, and the chain of rewards that leads from them back to the menu.
public sealed partial class UIController
{
    // What is added to the player's coin income, or to a share of it, at the end of a level.
    private const int WinReward = 200;
    private const int BonusWinReward = 400;
    private const int Consolation = 100;

    /// <summary>Carries the <see cref="CheckReward"/> that follows a battle or a bonus turn, won or lost.</summary>
    public required SceneObject winPanel { get; init; }

    /// <summary>Carries the <see cref="LosePanel"/> that follows a death on the road.</summary>
    public required SceneObject losePanel { get; init; }

    public required ButtonController noThanksBtn { get; init; }

    public required ButtonController continueBtn { get; init; }

    /// <summary>The buttons that lead to the next step of the reward chain.</summary>
    public required IReadOnlyList<ButtonController> backToMenuButtonWithCheck { get; init; }

    /// <summary>The crowd has died on the road.</summary>
    public void OnGameOver()
    {
        var level = PlayerPrefsUtil.Level;
        FIRhelper.logEvent($"level_{level:000}_dead");
        LogEventApi.Instance.logDeathLevel(level);
        AudioManager.Instance.Stop("Running");
        losePanel.Get<LosePanel>().SetReward(Wallet.playerCoinHavest.value * 30 / 100, Consolation);
        losePanel.Show();
        AnalyticCommonParam.Instance.levelLose++;
        AttributionHelper.LogEvent(AttributionEventName.Level_Fail, new() { ["level"] = $"{level}", ["reason"] = "dead" });
        LevelController.Instance.StopTimer(level, PassLevelStatus.Fail, "run on road");
    }

    public void OpenEndGamePanel(bool isWin, bool isBonus)
    {
        Master.endgameStates = ENDGAME_STATES.PRE_BATTLE;
        var panel = winPanel.Get<CheckReward>();
        var (key, fallback) = isWin
            ? ("_nothanks", "NO,THANKS")
            : isBonus ? ("_continue", "CONTINUE") : ("_tryAgain", "TRY AGAIN");
        panel.skipButton.FindInChildren<Label>()?.Text = MutilLanguage.getStringWithKey(key, StateCapText.AllCap, fallback);
        panel.winTitle.IsActive = isWin;
        panel.loseTitle.IsActive = !isWin;

        var income = Wallet.playerCoinHavest.value;
        if (isWin)
            panel.SetReward(income, isBonus ? BonusWinReward : WinReward);
        else
            panel.SetReward(income * 50 / 100, Consolation);
        winPanel.Show();
    }

    /// <summary>The player has declined the rewarded ad, and gets an interstitial if one is due.</summary>
    public void OpenBonusGiftWithAd()
    {
        AdsHelper.Instance.where4ShowFull = "Finish level";
        if (!ShowInterstitial(OnAd))
            OpenBonusGift();

        void OnAd(AD_State state)
        {
            if (state is AD_State.AD_CLOSE or AD_State.AD_SHOW_FAIL && winPanel.IsActive)
                OpenBonusGift();
        }
    }

    public void OpenBonusGift()
    {
        AudioManager.Instance.Stop("FireworksApplause");
        Hide(settingOption, menuUI);
        HidePlayScreens();
        bonusGiftPanel.Show();
    }

    /// <summary>Opens the next step of the reward chain. Each of its panels leaves through here again.</summary>
    public void OpenChestRewardUI()
    {
        Master.gameStates = GAME_STATES.MENU;
        HidePlayScreens();
        SwallowDoublePress();
        if (Master.isLosewhenRun)
        {
            Master.isLosewhenRun = false;
            ShowInterstitial(static _ => { });
        }

        if (Wallet.currentSurpriseGift == 1)
            OpenSurpriseGift();
        else if (Wallet.currentKeys >= PlayerStats.MostKeys)
            chestRewardPanel.Show();
        else if (IsCharacterGiftDue)
            OpenCharacterGift();
        else if (IsRaidDue)
            InviteToRaid();
        else
            BeforeOpenMenuUI();
    }

    private static bool ShowInterstitial(AdCallBack callback) =>
        AdsHelper.Instance.showFull(false, PlayerPrefsUtil.Level - 1, true, callback);

    /// <summary>Hides the HUD, the result panels and the panels of the reward chain.</summary>
    private void HidePlayScreens() =>
        Hide(ingameUI, losePanel, winPanel, bonusGiftPanel, surpriseGift, chestRewardPanel, giftPanel);
}
