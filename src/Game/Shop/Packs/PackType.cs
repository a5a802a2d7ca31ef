namespace MusterRoad.Game.Shop.Packs;

/// <summary>What a pack in the market holds. The names are part of the icons' resource paths.</summary>
public enum PackType
{
    /// <summary>Coins.</summary>
    GOLD = 1,

    /// <summary>Attack chances.</summary>
    CHANGEATTACK = 2,
}
