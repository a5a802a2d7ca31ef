namespace MusterRoad.Game.Play.Hazards;

/// <summary>What a pick-up on the road gives.</summary>
public enum ItemType
{
    Key = 0,
    Gift = 1,
    Coin = 2,

    /// <summary>One chance to raid.</summary>
    Sword = 3,
}
