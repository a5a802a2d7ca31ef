using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Shop.Weapons;

namespace MusterRoad.Game.Core.Wallet;

// Skins and weapons.
public sealed partial class PlayerStats
{
    // A skin's name is one of these and a number.
    public const string HeadPrefix = "head";
    public const string BackPackPrefix = "backpack";

    private const char WeaponSeparator = '+';

    private HeadHolderSlot? headHolderSlot;
    private BackPackHolder? backPackHolder;

    /// <summary>The hat that each new hero puts on: the last one won, unless another was picked in this run.</summary>
    public string WornHeadSkin { get => field ?? PlayerPrefsUtil.CurrentItemHead; private set; }

    /// <summary>The same for the back-pack.</summary>
    public string WornBackPackSkin { get => field ?? PlayerPrefsUtil.CurrentItemBackPack; private set; }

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
        PlayerPrefsUtil.CurrentItemHead = WornHeadSkin = name;
        Own(inventory.inventory.headSkins, name);
    }

    public void UnlockBackPackSkin(string name)
    {
        PlayerPrefsUtil.CurrentItemBackPack = WornBackPackSkin = name;
        Own(inventory.inventory.backPackSkins, name);
    }

    public void UnlockSkin(string name) => ByKind(name, UnlockHeadSkin, UnlockBackPackSkin);

    public void EquipSkin(string name) => ByKind(name, EquipHeadSkin, EquipBackPackSkin);

    public void EquipHeadSkin(string name)
    {
        WornHeadSkin = name;
        Current(ref headHolderSlot)?.EquipItem(name);
    }

    public void EquipBackPackSkin(string name)
    {
        WornBackPackSkin = name;
        Current(ref backPackHolder)?.EquipItem(name);
    }

    public void UnlockWeapon(string weaponName)
    {
        var weaponOwned = PlayerPrefsUtil.WeaponOwned;
        PlayerPrefsUtil.CurrentWeaponItem = weaponName;
        PlayerPrefsUtil.WeaponOwned = weaponOwned.Length == 0 ? weaponName : weaponOwned + WeaponSeparator + weaponName;
    }

    public string[] LoadWeaponOwned() => listWeaponOwned = PlayerPrefsUtil.WeaponOwned.Split(WeaponSeparator);

    private static void ByKind(string skin, Action<string> head, Action<string> backPack)
    {
        if (skin.StartsWith(HeadPrefix, StringComparison.Ordinal))
            head(skin);
        else if (skin.StartsWith(BackPackPrefix, StringComparison.Ordinal))
            backPack(skin);
    }

    /// <summary>Lists a skin once, and last: the shop takes the last one for the current one.</summary>
    private void Own(List<string> skins, string name)
    {
        skins.Remove(name);
        skins.Add(name);
        inventory.Save();
    }

    /// <summary>Every level has a new hero, so a holder is looked up again once the remembered one is gone.</summary>
    private static T? Current<T>(ref T? holder) where T : Component => holder.Exists() ? holder : holder = World.Find<T>();
}
