/*
 * Handles one weapon entry: trying it on, buying it and turning its model while it is selected.
 * The unlock button leads to CheckToUnlockItem, which either charges coins or offers an ad that
 * CountAd counts down. Both ways end in GetItem, which records the weapon, unlocks the entry and
 * selects it. Selection goes through the parent ShopWeaponPanel, so that one entry at a time is
 * selected.
 */
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Weapons;

/// <summary>One weapon in the shop. A tap puts it in the hero's hands, if only to be looked at.</summary>
public sealed class ItemWeaponShop : Component, IClickHandler
{
    /// <summary>The kind of item that a purchase is reported as.</summary>
    private const int WeaponItemType = 1;

    private static readonly Vector3 Forward = new(0, 0, -50);
    /// <summary>
    /// At ten degrees a frame, a full turn takes 36 frames.
    /// </summary>
    private static readonly Quaternion TurnPerFrame = Quaternion.FromDegrees(0, 10, 0);

    /// <summary>Holds the model, which carries the <see cref="WeaponInfo"/>.</summary>
    public required SceneObject itemWeapon { get; init; }

    public required SceneObject lockOverlay { get; init; }

    public required SceneObject selectionFrame { get; init; }

    public required UnlockType unlockType { get; init; }

    public required SceneObject unlockBtn { get; init; }

    /// <summary>On the button: the price in coins, or the ads still to be watched.</summary>
    public required Label priceText { get; init; }

    public required Flourish flourish { get; init; }

    public int coinPrice { get; init; }

    /// <summary>The ads still to be watched.</summary>
    public int numOfAds { get; set; }

    public bool isUnlocked { get; set; }

    public bool isSelecting { get; private set; }

    private WeaponInfo Weapon => itemWeapon.FindInChildren<WeaponInfo>()!;

    private string AdCountKey => $"{Weapon.weaponName}{Weapon.id}";

    public string GetItemName() => Weapon.weaponName;

    public void OnClick()
    {
        AudioManager.Instance.PlayOneShot("SkinSelect", 0.7f);
        SelectItem(isShowOff: true);
    }

    public void CheckToUnlockItem()
    {
        if (unlockType == UnlockType.AD)
        {
            AdsHelper.Instance.OfferGift("Unlock item in shop", CountAd);
        }
        else if (Till.TryCharge(coinPrice, "buy Gun in shop"))
        {
            AnalyticCommonParam.Instance.spendMoneyBuyGun += coinPrice;
            GetItem();
        }
    }

    public void GetItem()
    {
        PlayerStats.Instance.UnlockWeapon(GetItemName());
        LogEventApi.Instance.logBuyItem(Weapon.id, WeaponItemType);
        // Must come before SelectItem, which reads isUnlocked for the frame and for equipping the
        // hero.
        UnlockItem();
        SelectItem(isShowOff: true);
        AudioManager.Instance.PlayOneShot("UnlockSkin", 0.7f);
        flourish.Play();
        Owner.FindInParents<HeroStage>()!.Sparkle.Play();
    }

    /// <summary>
    /// Changes only this entry and stores nothing, so the panel can repeat it each time it loads
    /// the owned weapons.
    /// </summary>
    public void UnlockItem()
    {
        isUnlocked = true;
        unlockBtn.IsActive = lockOverlay.IsActive = false;
    }

    public void SelectItem(bool isShowOff)
    {
        // This resets every entry, this one included, so it has to run before the selected state
        // is set below.
        Owner.FindInParents<ShopWeaponPanel>()!.DeSelectAllItem();
        // A locked weapon can be tried on, but gets no frame.
        selectionFrame.IsActive = isUnlocked;
        ShopWeaponPanel.EquipWeaponMainChar(GetItemName(), isUnlocked, isShowOff);
        isSelecting = true;
        itemWeapon.LocalPosition = Forward;
    }

    public void DeSelectItem()
    {
        // Clearing isSelecting also stops the turning in OnFrame, so the model stays in the rest
        // pose set next.
        selectionFrame.IsActive = isSelecting = false;
        (itemWeapon.LocalPosition, itemWeapon.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void UpdateDisplay() => priceText.Text = $"{(unlockType == UnlockType.AD ? numOfAds : coinPrice)}";

    protected override void OnEnable()
    {
        // The count set on the entry serves as the default until a first ad has been stored.
        if (unlockType == UnlockType.AD)
            numOfAds = World.Settings.GetInt(AdCountKey, numOfAds);
        unlockBtn.Get<ButtonController>().CallFunc = CheckToUnlockItem;
        UpdateDisplay();
    }

    protected override void OnFrame()
    {
        // Normalizing keeps rounding errors from building up over many small turns and distorting
        // the rotation.
        if (isSelecting)
            itemWeapon.LocalRotation = Quaternion.Normalize(itemWeapon.LocalRotation * TurnPerFrame);
    }

    private void CountAd()
    {
        // Stored at once, so that OnEnable reads back the ads already watched. A count of 3 goes
        // to 2, 1 and 0, and the third ad gives the weapon.
        World.Settings.SetInt(AdCountKey, --numOfAds);
        UpdateDisplay();
        if (numOfAds <= 0)
            GetItem();
    }
}
