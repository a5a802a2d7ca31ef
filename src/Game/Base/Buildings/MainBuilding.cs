/*
 * Derives the upgrade price and the hero's damage and health from level and world, through one
 * formula that the info card uses too.
 */
using MusterRoad.Game.Base.Screens;

namespace MusterRoad.Game.Base.Buildings;

/// <summary>The main tower: it equips the hero who leads the army.</summary>
public sealed class MainBuilding : BuildingInfo
{
    public int heroDamage { get; private set; }

    public int heroHealth { get; private set; }

    public override void UpdateTowerInfo(int world)
    {
        coinRequireToUpgrade = TowerFigures.Price(level, step: 2300);
        (heroDamage, heroHealth, _) = FiguresAt(level, world);
    }

    public override void UpdateTowerInfoUI(TowerInfoUI towerInfoUI) =>
        towerInfoUI.Open(this, FiguresAt, fighter: towerInfoUI.iconAlly[1]);

    /// <summary>
    /// At level 3 in world 2 the might is 10, so damage is 80 * 10 = 800 and health 500 * 10 =
    /// 5000.
    /// </summary>
    private static TowerFigures FiguresAt(int level, int world) =>
        new((20 * level + 20) * TowerFigures.Might(world), (100 * level + 200) * TowerFigures.Might(world));
}
