using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Wallet;

namespace MusterRoad.Game.Shop.Skins;

/// <summary>One skin in a skin shop.</summary>
public sealed class ItemOutfit : Component, IClickHandler
{
    public const float FlashSeconds = 0.2f;

    /// <summary>The skin's name.</summary>
    public required string id { get; init; }

    /// <summary>The roulette's flash.</summary>
    public required SceneObject hightLightItem { get; init; }

    public required SceneObject itemLocked { get; init; }

    /// <summary>The frame that marks the skin that is worn.</summary>
    public required SceneObject itemSelected { get; init; }

    /// <summary>The skin's picture.</summary>
    public required SceneObject item { get; init; }

    public required Flourish flourish { get; init; }

    public bool isUnlocked { get; private set; }

    public string GetItemName() => id;

    /// <summary>Shows the skin as owned, and puts it on.</summary>
    public void Unlock()
    {
        isUnlocked = true;
        itemLocked.Hide();
        item.Show();
        SelectItem();
        PlayerStats.Instance.EquipSkin(id);
    }

    public void SelectItem() => itemSelected.Show();

    public void DeSelect() => itemSelected.Hide();

    public void HightLightItem()
    {
        AudioManager.Instance.PlayOneShot("SkinSelect", 0.7f);
        hightLightItem.Show();
        After(FlashSeconds, hightLightItem.Hide);
    }

    /// <summary>Puts an owned skin on, without storing it as the current one.</summary>
    public void OnClick()
    {
        if (!isUnlocked)
            return;
        var shop = Owner.FindInParents<OutfitPanel>()!;
        shop.DeSelectsAll();
        SelectItem();
        PlayerStats.Instance.EquipSkin(id);
        AudioManager.Instance.PlayOneShot("SkinSelect", 0.7f);
        shop.stage.ShowOff();
    }

    protected override void OnEnable() => hightLightItem.Hide();
}
