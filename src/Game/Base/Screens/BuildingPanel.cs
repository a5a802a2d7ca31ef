/*
 * Switches the screen between the own base, the list of upgrades, the attack history and a raid by
 * showing and hiding groups of widgets. OnCreate ties buttons to the methods that do so, and other
 * code calls the same methods directly. OpenMainBaseUI returns to the base and removes what a raid
 * left on screen, while OpenFightUI clears the base away. The saved tutorial stage links OnEnable,
 * which offers the tutorial, with OpenGRBuildingButton, which moves it on.
 */
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Game.Base.Screens;

/// <summary>The interface of the base and of a raid.</summary>
public sealed partial class BuildingPanel : Component
{
    /// <summary>Everything that belongs to the own base, and makes way for a raid.</summary>
    public required SceneObject groupDiplayMainBase { get; init; }

    /// <summary>The controls, which make way for lists and searches.</summary>
    public required SceneObject openGrControl { get; init; }

    /// <summary>Those of the controls that also make way for a building's card.</summary>
    public required SceneObject mainControls { get; init; }

    /// <summary>
    /// The number on chanceAttack is written by OpenMainBaseUI from the saved preferences, so a
    /// later change of the preference alone does not alter the label.
    /// </summary>
    public required ButtonController attackBtn { get; init; }
    public required Label chanceAttack { get; init; }
    public required SceneObject chanceBadge { get; init; }

    public required ButtonController openListBuilding { get; init; }
    public required SceneObject upgradeBadge { get; init; }

    /// <summary>Points a beaten raider to the upgrades.</summary>
    public required SceneObject lostRaidHint { get; init; }

    public required PriceButton buyWarriorAttackBtn { get; init; }
    public required PriceButton buyWarriorDefendBtn { get; init; }
    public required Label allyAtkText { get; init; }
    public required Label allyDefText { get; init; }

    public required ButtonController backToMenuBtn { get; init; }

    /// <summary>Holds the menu button's place while the camera is away from the overview.</summary>
    public required SceneObject closeMark { get; init; }

    /// <summary>The one in the screen's corner, and the one on the card.</summary>
    public required IReadOnlyList<ButtonController> zoomOutBtn { get; init; }

    public required TextField playerName { get; init; }
    public required TowerInfoUI towerObjUI { get; init; }
    public required BaseTutorial tutorial { get; init; }

    /// <summary>The list of upgrades.</summary>
    public required SceneObject grBuildingUpgradeBtn { get; init; }
    public required ButtonController closeBtn { get; init; }
    /// <summary>
    /// UpgradeRowOf reaches these five rows by building type, 0 to 4 in this order.
    /// </summary>
    public required UpgradeRow upgradeMainTowerBtn { get; init; }
    public required UpgradeRow upgradeWarriorTowerBtn { get; init; }
    public required UpgradeRow upgradeHeroTowerBtn { get; init; }
    public required UpgradeRow upgradeDefendTower1Btn { get; init; }
    public required UpgradeRow upgradeDefendTower2Btn { get; init; }

    public required RandomPlayer randomPlayerPanel { get; init; }
    public required HistoryAttack historyAttack { get; init; }
    public required ButtonController openHistory { get; init; }
    public required ButtonController closeHistory { get; init; }

    public required SceneObject popupConnection { get; init; }
    public required ButtonController closePopupConnection { get; init; }

    public required SceneObject completePanel { get; init; }
    public required ButtonController completeBtn { get; init; }

    /// <summary>The name of the opponent in a raid, beside their picture <see cref="avt"/>.</summary>
    public required Label targetAttack { get; init; }
    public required Picture avt { get; init; }

    /// <summary>The pictures that stand for other players.</summary>
    public required IReadOnlyList<Sprite> avts { get; init; }

    /// <summary>The list of upgrades is open.</summary>
    public bool isOnUI { get; private set; }

    /// <summary>
    /// Gives null for a number outside 0 to 4, so callers must be ready for a building without a
    /// row.
    /// </summary>
    public UpgradeRow? UpgradeRowOf(int type) => type switch
    {
        0 => upgradeMainTowerBtn,
        1 => upgradeWarriorTowerBtn,
        2 => upgradeHeroTowerBtn,
        3 => upgradeDefendTower1Btn,
        4 => upgradeDefendTower2Btn,
        _ => null,
    };

    public void OpenMainBaseUI()
    {
        // Closes the list whether or not it is open, which also resets isOnUI and zooms the camera
        // out.
        CloseGRBuildingButton();
        chanceAttack.Text = $"{PlayerPrefsUtil.CurrentChanceAttack}";
        // The opponent's picture and name lie outside groupDiplayMainBase, so they have to be
        // hidden one by one.
        avt.Owner.Hide();
        targetAttack.Owner.Hide();
        endBattlePanel.Hide();
        randomPlayerPanel.Owner.Hide();
        groupDiplayMainBase.Show();
    }

    /// <summary>
    /// Only takes the base's widgets away; the opponent's picture appears through DisplayAvatar.
    /// </summary>
    public void OpenFightUI() => groupDiplayMainBase.Hide();

    public void DisplayAvatar()
    {
        // Picked at random for show, so the same opponent may have another face next time.
        // LookDice serves such draws, while TowerAttacker uses World.Dice to choose whom a volley
        // hurts.
        avt.Sprite = World.LookDice.Pick(avts);
        avt.Owner.Show();
    }

    public void OpenGRBuildingButton()
    {
        // Holds only for the first opening. Storing ListOpened makes later openings skip this step
        // and stops OnEnable from offering the tutorial again.
        if (PlayerPrefsUtil.FirstTimeOpenBuilding == BaseTutorial.Offered)
        {
            PlayerPrefsUtil.FirstTimeOpenBuilding = BaseTutorial.ListOpened;
            tutorial.TurnTo(BaseTutorial.ListOpened);
        }
        // Opening the list counts as having looked at the upgrades, so the memory of the defeat
        // goes, and the hint below with it.
        loseBattle = false;
        isOnUI = true;
        grBuildingUpgradeBtn.Show();
        openGrControl.Hide();
        lostRaidHint.Hide();
        randomPlayerPanel.Owner.Hide();
    }

    public void CloseGRBuildingButton()
    {
        isOnUI = false;
        grBuildingUpgradeBtn.Hide();
        // Runs on each close, so OpenMainBaseUI moves the camera too, and not just the close
        // button.
        BuildingSystem.Instance.scroll.ZoomOut();
    }

    public void CloseHistory()
    {
        historyAttack.Owner.Hide();
        // The history brings the controls back itself, whereas closing the connection popup leaves
        // them as they are.
        openGrControl.Show();
    }

    public void OpenPopUpConnection() => popupConnection.Show();

    public void ClosePopUpConnection() => popupConnection.Hide();

    /// <summary>
    /// The handlers take no arguments and rely on the panel's own state, so code can call them just
    /// as a button does.
    /// </summary>
    protected override void OnCreate()
    {
        closeBtn.CallFunc = CloseGRBuildingButton;
        watchAdToGetReward.CallFunc = WatchADtoGetReward;
        closePopupConnection.CallFunc = ClosePopUpConnection;
        openListBuilding.CallFunc = OpenGRBuildingButton;
    }

    protected override void OnEnable()
    {
        // The popup and the result may still be showing from the last time the panel was on, so
        // both are put away before anything else.
        popupConnection.Hide();
        endBattlePanel.Hide();
        // As long as the list has not been opened the stage stays at Offered, and the tutorial
        // comes back each time the panel is switched on.
        if (PlayerPrefsUtil.FirstTimeOpenBuilding == BaseTutorial.Offered)
        {
            BuildingSystem.Instance.scroll.isTutorial = true;
            tutorial.TurnTo(BaseTutorial.Offered);
            tutorial.Owner.Show();
        }
        // Set here and cleared in OnDisable, so the flag follows whether this panel is switched
        // on.
        GameMaster.isOnMenu = true;
    }

    protected override void OnDisable() => GameMaster.isOnMenu = false;
}
