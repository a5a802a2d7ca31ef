using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Shop.Weapons;

namespace MusterRoad.Game.Core.Wallet;

// Skins and weapons.
public sealed partial class PlayerStats
{
    private const char WeaponSeparator = '+';

    private HeadHolderSlot? headHolderSlot;
    private BackPackHolder? backPackHolder;

    public InventoryObject inventory { get; } = new();

    /// <summary>The owned weapons as of the last <see cref="LoadWeaponOwned"/>.</summary>
    public string[] listWeaponOwned { get; private set; } = [];

    /// <summary>The weapon that the hero fights with.</summary>
    public WeaponInfo? currentGunInfo { get; set; }

    /// <summary>For designers: gifts treat every item as owned.</summary>
    public bool unlockAllItems { get; init; }

    /// <summary>True for a skin that the player does not own yet.</summary>
    public bool CheckItem(string name) =>
        !inventory.inventory.headSkins.Contains(name) && !inventory.inventory.backPackSkins.Contains(name);

    public void UnlockHeadSkin(string name)
    {
        PlayerPrefsUtil.CurrentItemHead = name;
        inventory.inventory.headSkins.Add(name);
        inventory.Save();
    }

    public void UnlockBackPackSkin(string name)
    {
        PlayerPrefsUtil.CurrentItemBackPack = name;
        inventory.inventory.backPackSkins.Add(name);
        inventory.Save();
    }

    public void EquipHeadSkin(string name) => Current(ref headHolderSlot)?.EquipItem(name);

    public void EquipBackPackSkin(string name) => Current(ref backPackHolder)?.EquipItem(name);

    public void UnlockWeapon(string weaponName)
    {
        var weaponOwned = PlayerPrefsUtil.WeaponOwned;
        PlayerPrefsUtil.CurrentWeaponItem = weaponName;
        PlayerPrefsUtil.WeaponOwned = weaponOwned.Length == 0 ? weaponName : weaponOwned + WeaponSeparator + weaponName;
    }

    public string[] LoadWeaponOwned() => listWeaponOwned = PlayerPrefsUtil.WeaponOwned.Split(WeaponSeparator);

    /// <summary>Every level has a new hero, so a holder is looked up again once the remembered one is gone.</summary>
    private static T? Current<T>(ref T? holder) where T : Component => holder.Exists() ? holder : holder = World.Find<T>();
}
