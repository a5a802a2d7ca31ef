namespace MusterRoad.Game.Play.Weapons;

/// <summary>How a gun's bullets stray from its aim.</summary>
public enum GunKind
{
    Straight = 1,
    Shotgun,
    Rifle,
    DualPistol,
    SMG,
}
