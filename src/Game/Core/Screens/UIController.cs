using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Game.Core.Screens;

/// <summary>Switches between the screens, binds their buttons, and has the level rebuilt after each play.</summary>
public sealed partial class UIController : Component
{
    /// <summary>How long a rebuilt level is left to settle before it can be started.</summary>
    private const float SettleSeconds = 0.2f;

    private const float DoublePressSeconds = 0.3f;

    private Sequence? settling;

    public static UIController Instance { get; private set; } = null!;

    /// <summary>The buttons that lead straight back to the menu.</summary>
    public required IReadOnlyList<ButtonController> backToMenuButton { get; init; }

    /// <summary>Unseen, and in front of every screen.</summary>
    public required SceneObject pressShield { get; init; }

    /// <summary>The level has only just been rebuilt, and the start tap is refused.</summary>
    public bool isWait4NewPlay { get; private set; }

    /// <summary>The level must be rebuilt on the way back to the menu.</summary>
    public bool doReloadMap { get; set; }

    private static GameMaster Master => GameMaster.Instance;

    private static PlayerStats Wallet => PlayerStats.Instance;

    /// <summary>The end of the reward chain.</summary>
    public void BeforeOpenMenuUI()
    {
        OpenMenuUI(isStart: false);
        ReloadMap();
        Master.CheckLogin(ServerJobs.UploadBase);
    }

    public void BackToMenuUI()
    {
        if (doReloadMap)
        {
            ReloadMap();
            SwallowDoublePress();
        }
        OpenMenuUI(isStart: true);
    }

    public void ReloadMap()
    {
        Master.gameStates = GAME_STATES.MENU;
        LevelController.Instance.Prepe4Play();
        Master.OnReset();
        DrawLevelName();
        settling?.Stop();
        settling = Run(readyNewPlay());
        Run(ReadyBonusLevel());
    }

    protected override void OnCreate()
    {
        Instance = this;
        settingButton.CallFunc = OpenSettingOptions;
        openShopBtn.CallFunc = OpenShopPanel;
        noThanksBtn.CallFunc = OpenBonusGiftWithAd;
        continueBtn.CallFunc = OpenBonusGift;
        btOtherGame.CallFunc = onClickOtherGame;
        closePopupConnectionBtn.CallFunc = ClosePopUpConnection;
        closeNotif.CallFunc = CloseNotifAttack;
        Bind(openBuildingBtn, OpenBuildingScene);
        Bind(attackOtherPlayerBtn, AttackOtherPlayer);
        Bind(backToMenuButtonWithCheck, OpenChestRewardUI);
        Bind(backToMenuButton, BackToMenuUI);
    }

    protected override void OnFirstFrame()
    {
        PlayerPrefsUtil.OpenAppCount++;
        // The language may follow from the device's country, which is known only a little later.
        MutilLanguage.Instance.Changed += DrawLevelName;
        MutilLanguage.Instance.Changed += Wallet.UpdateDisplay;
        OpenMenuUI(isStart: true);
        Run(ReadyBonusLevel());
    }

    private static void Bind(IReadOnlyList<ButtonController> buttons, Action handler)
    {
        foreach (var button in buttons)
            button.CallFunc = handler;
    }

    private static void Show(params ReadOnlySpan<SceneObject> items)
    {
        foreach (var item in items)
            item.Show();
    }

    private static void Hide(params ReadOnlySpan<SceneObject> items)
    {
        foreach (var item in items)
            item.Hide();
    }

    /// <summary>The second half of a double press must not buy, or dismiss, whatever the first half has uncovered.</summary>
    private void SwallowDoublePress()
    {
        pressShield.Show();
        After(DoublePressSeconds, pressShield.Hide);
    }

    private IEnumerator<Wait> readyNewPlay()
    {
        isWait4NewPlay = true;
        yield return Wait.Seconds(SettleSeconds);
        isWait4NewPlay = false;
    }
}
