/*
 * Brings the base screen in line with the stored progress, the warrior counts and the coins.
 * UpdateUI runs the steps in turn: tutorial, warrior prices, world completion, upgrade rows,
 * badges and flag. It changes state as well as showing it, since it stores the next tutorial step
 * and may start the completion sequence. It works on the panel and camera shared through
 * BuildingSystem.Instance, which must be set beforehand.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;

namespace MusterRoad.Game.Base.Home;

// What the base screen shows of the own base.
public sealed partial class PlayerBuilding
{
    private const float RaidHintDelay = 4;
    private const float CompletionDelay = 3;

    /// <summary>
    /// Levels are capped at TopLevel, so the sum reaches its maximum only when all the buildings
    /// are at the top. The last world does not count as complete.
    /// </summary>
    private bool IsWorldComplete =>
        listBuilding.Sum(building => building.level) == BaseLimits.Buildings * BaseLimits.TopLevel &&
        BaseLimits.CurrentWorld < BaseLimits.LastWorld;

    /// <summary>Redraws the base screen. Each redraw also moves a tutorial that has begun one step on.</summary>
    public void UpdateUI()
    {
        AdvanceTutorial();
        ShowWarriors();
        CheckCompletion();
        foreach (var building in listBuilding)
            buildingPanel.UpgradeRowOf(building.type)?.Show(building, Coins);
        ShowBadges();
        // An upgrade may have put up a new model, with a bare flagpole.
        BaseScenery.Hoist(MainTower.currentBuilding, BuildingSystem.Instance.materialFlag);
    }

    public void ShowTutorial() => buildingPanel.tutorial.lateHint.Show();

    /// <summary>
    /// Runs over several frames: the camera has already been told to zoom out, and the controls
    /// give way to the completion panel three seconds later.
    /// </summary>
    public IEnumerator<Wait> CompleteWorld()
    {
        yield return Wait.Seconds(CompletionDelay);
        buildingPanel.grBuildingUpgradeBtn.Hide();
        buildingPanel.randomPlayerPanel.Owner.Hide();
        buildingPanel.openGrControl.Hide();
        buildingPanel.completePanel.Show();
        BuildingSystem.Instance.completeFX.Show();
    }

    /// <summary>
    /// Does nothing before the list has been opened (step 0). A stored 1 becomes 2 and shows hint
    /// 2, with its content following after four seconds. An extra redraw would therefore skip a
    /// hint.
    /// </summary>
    private void AdvanceTutorial()
    {
        var tutorial = buildingPanel.tutorial;
        var step = PlayerPrefsUtil.FirstTimeOpenBuilding;
        scroll.isTutorial = step is >= BaseTutorial.ListOpened and < BaseTutorial.Finished;
        if (step >= BaseTutorial.Finished)
            tutorial.Owner.Hide();
        if (!scroll.isTutorial)
            return;

        PlayerPrefsUtil.FirstTimeOpenBuilding = ++step;
        tutorial.TurnTo(step);
        // On reaching step 3 the hints' parent keeps its state, so it stays hidden if the main
        // tower's upgrade has just hidden it.
        if (step != BaseTutorial.Raided)
            tutorial.Owner.Show();
        if (step == BaseTutorial.Upgraded)
            After(RaidHintDelay, ShowTutorial);
    }

    private void ShowWarriors()
    {
        buildingPanel.allyAtkText.Text = $"{attackWarrior}/{HeroTower.warriorAttackAmount}";
        buildingPanel.allyDefText.Text = $"{defendWarrior}/{WarriorTower.warriorDefendAmount}";
        // The same product that Enlist charges; the two must change together.
        buildingPanel.buyWarriorAttackBtn.ShowPrice(attackWarrior * PricePerWarrior, Coins);
        buildingPanel.buyWarriorDefendBtn.ShowPrice(defendWarrior * PricePerWarrior, Coins);
    }

    private void CheckCompletion()
    {
        if (IsWorldComplete)
        {
            scroll.ZoomOut();
            Run(CompleteWorld());
        }
        else
        {
            buildingPanel.completePanel.Hide();
            BuildingSystem.Instance.completeFX.Hide();
        }
    }

    private void ShowBadges()
    {
        var canUpgrade = listBuilding.Any(building => Coins >= building.coinRequireToUpgrade);
        var canRaid = PlayerPrefsUtil.CurrentChanceAttack >= 1;
        if (buildingPanel.loseBattle && canUpgrade)
            buildingPanel.lostRaidHint.Show();
        buildingPanel.upgradeBadge.IsActive = canUpgrade;
        buildingPanel.chanceBadge.IsActive = canRaid;
        UIController.Instance.notifIcon.IsActive = canUpgrade || canRaid;
    }
}
