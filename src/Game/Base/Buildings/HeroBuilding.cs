/*
 * Derives the upgrade price and the attackers' damage, health and number from the tower's level
 * and world, with one formula behind both the stored figures and the info card.
 */
using MusterRoad.Game.Base.Screens;

namespace MusterRoad.Game.Base.Buildings;

/// <summary>The hero tower: it keeps and equips the attackers.</summary>
public sealed class HeroBuilding : BuildingInfo
{
    public int warriorAttackHealth { get; private set; }

    public int warriorAttackDamage { get; private set; }

    public int warriorAttackAmount { get; private set; }

    public override void UpdateTowerInfo(int world)
    {
        coinRequireToUpgrade = TowerFigures.Price(level, step: 2500);
        var figures = FiguresAt(level, world);
        (warriorAttackDamage, warriorAttackHealth, warriorAttackAmount) = (figures.Damage, figures.Health, figures.Capacity ?? 0);
    }

    public override void UpdateTowerInfoUI(TowerInfoUI towerInfoUI) =>
        towerInfoUI.Open(this, FiguresAt, fighter: towerInfoUI.iconAlly[0], amountBed: towerInfoUI.icon[1]);

    /// <summary>
    /// Might is 1 for world 0, so razing does not empty the figures: a tower left at level 3 still
    /// gives damage 25, health 340 and 15 warriors.
    /// </summary>
    private static TowerFigures FiguresAt(int level, int world) =>
        TowerFigures.OfWarriors(level, world, TowerFigures.Might(world));
}
