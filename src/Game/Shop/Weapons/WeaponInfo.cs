namespace MusterRoad.Game.Shop.Weapons;

/// <summary>The record that each of the hero's weapon models carries.</summary>
public sealed class WeaponInfo : Component
{
    /// <summary>The item number that a purchase is reported with.</summary>
    public required int id { get; init; }

    /// <summary>Percent added to the hero's power, armour and health in the castle battle.</summary>
    public required int damage { get; init; }

    /// <summary>A figure that the battle does not use.</summary>
    public int armor { get; init; }

    /// <summary>The weapon's key in the settings and in the hero's equipment.</summary>
    public required string weaponName { get; init; }

    /// <summary>The prefix of the hero's clips for this weapon.</summary>
    public required string animationName { get; init; }
}
