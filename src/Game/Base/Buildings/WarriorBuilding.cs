/*
 * Derives the upgrade price and the defenders' damage, health and number from level and world, and
 * hands the same formula to the info card.
 */
using MusterRoad.Game.Base.Screens;

namespace MusterRoad.Game.Base.Buildings;

/// <summary>The warrior tower: it keeps and equips the defenders.</summary>
public sealed class WarriorBuilding : BuildingInfo
{
    public int warriorHealth { get; private set; }

    public int warriorDamage { get; private set; }

    public int warriorDefendAmount { get; private set; }

    public override void UpdateTowerInfo(int world)
    {
        coinRequireToUpgrade = TowerFigures.Price(level, step: 2300);
        var figures = FiguresAt(level, world);
        (warriorDamage, warriorHealth, warriorDefendAmount) = (figures.Damage, figures.Health, figures.Capacity ?? 0);
    }

    public override void UpdateTowerInfoUI(TowerInfoUI towerInfoUI) =>
        towerInfoUI.Open(this, FiguresAt, fighter: towerInfoUI.iconAlly[0], amountBed: towerInfoUI.icon[0]);

    /// <summary>
    /// World 0, which razing passes, makes the might 0: damage and health fall to 0, while the
    /// capacity is still 5 for each level.
    /// </summary>
    private static TowerFigures FiguresAt(int level, int world) =>
        TowerFigures.OfWarriors(level, world, TowerFigures.MightUnlessRazed(world));
}
