/*
 * Brings up the main menu or the settings by setting the game state and then switching screen
 * objects on and off. The menu opens at start-up, when BackToMenuUI leaves another screen, and at
 * the end of the reward chain; only that last path passes isStart as false and so reaches
 * OfferBase. Opening the menu also saves and redraws the wallet, and may ask for a review.
 */
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core.Screens;

// The main menu and the settings.
public sealed partial class UIController
{
    private const float HeroTurnSeconds = 1;

    public required SceneObject menuUI { get; init; }

    /// <summary>The area in which a press starts the level.</summary>
    public required SceneObject panelStart { get; init; }

    /// <summary>The hint to hold and drag.</summary>
    public required SceneObject tutorial { get; init; }

    public required SceneObject settingOption { get; init; }

    public required ButtonController settingButton { get; init; }

    public required ButtonController openShopBtn { get; init; }

    /// <param name="isStart">False only when a level has just been played.</param>
    public void OpenMenuUI(bool isStart)
    {
        Master.gameStates = GAME_STATES.MENU;
        Master.canOpenGift = true;
        // BackToMenuUI reads this flag before it calls here, so clearing it does not cancel a
        // rebuild. The ReadyBonusLevel that a rebuild starts looks at it after 0.2 seconds and
        // gives up if it is still set.
        doReloadMap = false;
        (World.Fog.Start, World.Fog.End) = (50, 90);
        PoseHero(Vector3.Zero, yaw: 0);
        World.Find<HeroEquipment>()?.EquipWeapon(PlayerPrefsUtil.CurrentWeaponItem, true);

        Show(panelStart, processLevelBar, levelDisplay.Owner, menuUI, tutorial, coinDisplay.Owner.Parent!);
        Hide(settingOption, ShopPanel, btnSpawnAlly, tutorialBonusLevel);
        HidePlayScreens();
        DrawLevelName();
        LeaveBase();
        if (!isStart)
            OfferBase();
        DrawBaseButtons();
        Wallet.SaveData();
        Wallet.UpdateDisplay();
        AskForReview();
        showPromogame();
    }

    public void OpenSettingOptions()
    {
        Master.gameStates = GAME_STATES.MENU;
        settingOption.Show();
        Hide(menuUI, ingameUI);
    }

    private static bool IsRatingLevel(int level) =>
        level == PlayerPrefsUtil.levelShowRating1 || level == PlayerPrefsUtil.levelShowRating2;

    private static void AskForReview()
    {
        var level = PlayerPrefsUtil.Level;
        if (IsRatingLevel(level) && PlayerPrefsUtil.isShowRate == 0)
        {
            PlayerPrefsUtil.isShowRate = 1;
            GameHelper.Instance.appReview();
        }
        // Rearms the prompt one level ahead of the second rating level. With rating levels 5 and
        // 10, level 5 asks once and sets the flag, level 9 clears it, and level 10 can ask again.
        if (level + 1 == PlayerPrefsUtil.levelShowRating2)
            PlayerPrefsUtil.isShowRate = 0;
    }

    private static void PoseHero(Vector3 cameraTarget, float yaw)
    {
        Master.cameraController.followingTarget.Position = cameraTarget;
        if (Master.alliesController.Owner.Children is [var hero, ..])
            hero.TweenRotation(new(0, yaw, 0), HeroTurnSeconds);
    }
}
