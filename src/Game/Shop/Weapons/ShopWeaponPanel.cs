/*
 * Keeps the weapon entries in step with what the player owns and wears. On enabling, it places the
 * pages, unlocks the owned entries and selects the current weapon. Entries call back into
 * DeSelectAllItem and EquipWeaponMainChar whenever they are selected.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Shop.Weapons;

/// <summary>The weapon shop. Its children are pages of <see cref="ItemWeaponShop"/> entries.</summary>
public sealed class ShopWeaponPanel : Pager
{
    public override int currentPage { get; protected set; } = 1;

    public IEnumerable<ItemWeaponShop> Entries => Owner.AllInChildren<ItemWeaponShop>();

    public static void EquipWeaponMainChar(string weaponName, bool isWeaponUnlock, bool isShowOff)
    {
        // Without a HeroEquipment in the world, nothing is equipped and the shop's own selection
        // still works.
        var hands = World.Find<HeroEquipment>();
        if (isShowOff)
            hands?.EquipAndShowNewWeapon(weaponName, isWeaponUnlock);
        else
            hands?.EquipWeapon(weaponName, isWeaponUnlock);
    }

    public void LoadItem()
    {
        var weaponOwned = PlayerStats.Instance.LoadWeaponOwned();
        // Entries already marked as unlocked are included so that their lock and button are hidden
        // too.
        foreach (var entry in Entries.Where(entry => entry.isUnlocked || weaponOwned.Contains(entry.GetItemName())))
            entry.UnlockItem();
    }

    public void DeSelectAllItem()
    {
        foreach (var entry in Entries)
            entry.DeSelectItem();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // First, or the current weapon would be selected as a locked one, without its frame.
        LoadItem();
        Entries.FirstOrDefault(entry => entry.GetItemName() == PlayerPrefsUtil.CurrentWeaponItem)?.SelectItem(isShowOff: false);
    }
}
