namespace MusterRoad.Game.Shop.Weapons;

/// <summary>What a weapon in the shop is had for.</summary>
public enum UnlockType
{
    COIN = 1,

    /// <summary>A number of rewarded ads.</summary>
    AD = 2,
}
