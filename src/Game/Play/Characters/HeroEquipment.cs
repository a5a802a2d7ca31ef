using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Shop.Weapons;

namespace MusterRoad.Game.Play.Characters;

/// <summary>In the hero's hands: holds the weapon, and puts on what the player last wore.</summary>
public sealed class HeroEquipment : Component
{
    private const string StartingWeapon = "AK47Classic";

    public required HeadHolderSlot headEquip { get; init; }

    public required BackPackHolder backPackHolder { get; init; }

    /// <summary>The weapon models by their <see cref="WeaponInfo.weaponName"/>.</summary>
    public required IReadOnlyDictionary<string, Template> listWeapons { get; init; }

    public WeaponInfo? currentWeapon { get; private set; }

    private HeroAnimator Hero => Owner.FindInParents<HeroAnimator>()!;

    /// <summary>A weapon that is not unlocked is only a preview: nothing is stored, and it adds no damage.</summary>
    public void EquipWeapon(string name, bool isWeaponUnlocked)
    {
        if (TakeUp(name, isWeaponUnlocked) is { } weapon)
            Hero.UpdateCurrentGun(weapon.animationName);
    }

    public void EquipAndShowNewWeapon(string name, bool isWeaponUnlocked)
    {
        if (TakeUp(name, isWeaponUnlocked) is { } weapon)
            Hero.UpdateAndShowOffGun(weapon.animationName);
    }

    protected override void OnFirstFrame()
    {
        // Unarmed, the hero would have no clips to play.
        var stored = PlayerPrefsUtil.CurrentWeaponItem;
        EquipWeapon(listWeapons.ContainsKey(stored) ? stored : StartingWeapon, isWeaponUnlocked: true);
        headEquip.EquipItem(PlayerStats.Instance.WornHeadSkin);
        backPackHolder.EquipItem(PlayerStats.Instance.WornBackPackSkin);
    }

    private WeaponInfo? TakeUp(string name, bool isWeaponUnlocked)
    {
        currentWeapon?.Owner.Hidden().Destroy();
        currentWeapon = listWeapons.TryGetValue(name, out var template) ? World.Spawn(template(), Owner).Get<WeaponInfo>() : null;
        if (currentWeapon is not null && isWeaponUnlocked)
        {
            PlayerPrefsUtil.CurrentWeaponItem = name;
            PlayerStats.Instance.currentGunInfo = currentWeapon;
        }
        return currentWeapon;
    }
}
