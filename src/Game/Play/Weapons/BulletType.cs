namespace MusterRoad.Game.Play.Weapons;

/// <summary>What a bullet looks like.</summary>
public enum BulletType
{
    BLUE,
    RED,
    YELLOW,
    PINK,
    BIG,
}
