namespace MusterRoad.Game.Play.Boss;

/// <summary>The weapons of the bosses, in the order in which the player meets them.</summary>
public enum BossGuns
{
    Dual_Pistol,
    AKM,
    Gatling,
    Nova,
    Bazooka,
    Canon,
}
