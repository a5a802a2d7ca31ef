using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Core.Screens;

// The ways from the menu to the player's base and to a raid.
public sealed partial class UIController
{
    /// <summary>The stored step of the base tutorial before the base has been offered.</summary>
    private const int BaseNotOffered = -1;

    private const int FirstLevelWithBase = 4;
    private const int FirstLevelWithInvitations = 5;

    /// <summary>Pays for the upgrade that the base tutorial asks for.</summary>
    private const int BaseTutorialGift = 4200;

    /// <summary>The first is the one on the menu.</summary>
    public required IReadOnlyList<ButtonController> openBuildingBtn { get; init; }

    /// <summary>The first is the one on the menu.</summary>
    public required IReadOnlyList<ButtonController> attackOtherPlayerBtn { get; init; }

    /// <summary>Marks the menu's attack button while there is a chance to spend.</summary>
    public required SceneObject attackBadge { get; init; }

    public required Label attackChanceDisplay { get; init; }

    /// <summary>The notice that there is no connection.</summary>
    public required SceneObject popupConnection { get; init; }

    public required ButtonController closePopupConnectionBtn { get; init; }

    /// <summary>Marks the menu's base button while there is something to do there.</summary>
    public required SceneObject notifIcon { get; init; }

    /// <summary>The hint to visit the base.</summary>
    public required SceneObject tutorialBuilding { get; init; }

    /// <summary>The invitation to a raid, at the end of the reward chain.</summary>
    public required SceneObject notifFightPanel { get; init; }

    /// <summary>The list of the players who raided this one.</summary>
    public required SceneObject historyPanel { get; init; }

    /// <summary>The notice that there is no attack chance left.</summary>
    public required SceneObject notifAttackPanel { get; init; }

    public required ButtonController closeNotif { get; init; }

    /// <summary>The road's camera.</summary>
    public SceneObject mainCamera => Master.cameraController.rigCamera.Owner;

    private static bool IsRaidDue =>
        PlayerPrefsUtil.CurrentChanceAttack >= 1 && PlayerPrefsUtil.OpenFightAfterGame == 1 &&
        PlayerPrefsUtil.Level >= FirstLevelWithInvitations && PlayerPrefsUtil.Instance.getInt("is_goto_battle_fight", 1) == 1;

    public void OpenBuildingScene()
    {
        LeaveMenu();
        BuildingSystem.Instance.OpenPlayerBuilding();
    }

    public void AttackOtherPlayer()
    {
        if (!ApiManager.Instance.IsOnline)
        {
            popupConnection.Show();
        }
        else if (PlayerPrefsUtil.CurrentChanceAttack > 0)
        {
            LeaveMenu();
            BuildingSystem.Instance.OpenAndAttack();
        }
    }

    /// <summary>Clears the screen for the base.</summary>
    public void LeaveMenu()
    {
        Master.gameStates = GAME_STATES.MENU;
        // The tap-to-spawn level starts by itself, so it cannot be left waiting.
        doReloadMap |= Master.isBonusLevel;
        Hide(notifFightPanel, menuUI, tutorialBuilding, levelDisplay.Owner, processLevelBar, tutorialBonusLevel);
    }

    /// <summary>A level that will be rebuilt must not play on behind the base, nor open its panels over it.</summary>
    public void ClearSpentLevel()
    {
        if (!doReloadMap)
            return;
        Master.AbandonLevel();
        HidePlayScreens();
    }

    public void CloseNotifAttack() => notifAttackPanel.Hide();

    public void ClosePopUpConnection() => popupConnection.Hide();

    private void InviteToRaid()
    {
        PlayerPrefsUtil.OpenFightAfterGame = 0;
        notifFightPanel.Show();
        doReloadMap = true;
    }

    private void LeaveBase()
    {
        BuildingSystem.Instance.Close();
        Hide(tutorialBuilding, notifFightPanel);
        mainCamera.Show();
    }

    /// <summary>Once, between two levels, a player who can raid is sent to the base with a purse.</summary>
    private void OfferBase()
    {
        var level = PlayerPrefsUtil.Level;
        if (level < FirstLevelWithBase || Master.isBonusLevel || IsRatingLevel(level) ||
            PlayerPrefsUtil.CurrentChanceAttack <= 0 || PlayerPrefsUtil.FirstTimeOpenBuilding != BaseNotOffered)
        {
            return;
        }
        PlayerPrefsUtil.FirstTimeOpenBuilding = BaseTutorial.Offered;
        tutorialBuilding.Show();
        Hide(panelStart, tutorial);
        Wallet.AddCoins(BaseTutorialGift);
        LogManager.CoinsGained(BaseTutorialGift, Wallet.currentCoins, "add coin tutorial");
    }

    private void DrawBaseButtons()
    {
        if (PlayerPrefsUtil.FirstTimeOpenBuilding != BaseNotOffered)
            Show(openBuildingBtn[0].Owner, attackOtherPlayerBtn[0].Owner);
        attackBadge.IsActive = PlayerPrefsUtil.CurrentChanceAttack > 0;
    }
}
