namespace MusterRoad.Game.Play.Boss;

/// <summary>What the names of a boss's clips begin with, for each of the <see cref="BossGuns"/>.</summary>
public enum BossAnimationPrefix
{
    Dual_Pistol_,
    Rifle_,
    Gatling_,
    Nova_,
    Bazooka_,
    Canon_,
}
