using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Base.Screens;

namespace MusterRoad.Game.Base.Buildings;

/// <summary>A defence tower: it shoots at raiders until it is razed.</summary>
public sealed class DefendTower : BuildingInfo
{
    public TowerAttacker? tower { get; init; }

    public int damage { get; private set; } = 10;

    public override void UpdateTowerInfo(int world)
    {
        coinRequireToUpgrade = TowerFigures.Price(level, step: 2000);
        (damage, healthBuilding, _) = FiguresAt(level, world);
    }

    public override void UpdateTowerInfoUI(TowerInfoUI towerInfoUI) => towerInfoUI.Open(this, FiguresAt);

    /// <summary>Fires a volley and plans the next.</summary>
    public void Attack()
    {
        if (!Stands || tower is null)
            return;
        // Each model has its gun at another height.
        tower.Owner.Position = (currentBuilding?.FindChild("Muzzle") ?? Owner).Position;
        tower.damage = damage;
        tower.Attack();
        DelayAttack(tower.fireRate);
    }

    private static TowerFigures FiguresAt(int level, int world) =>
        new((5 * level + 20) * TowerFigures.MightUnlessRazed(world), (200 * level + 200) * world);

    private void DelayAttack(float time) => After(time, Attack);
}
