namespace MusterRoad.Game.Core.Wallet;

/// <summary>The skins that the player owns. Its members, in this order, are the inventory file.</summary>
public sealed class Inventory
{
    public List<string> headSkins { get; init; } = [];

    public List<string> backPackSkins { get; init; } = [];

    /// <summary>Always empty: owned weapons are kept in the settings.</summary>
    public List<string> listWeapon { get; } = [];
}
