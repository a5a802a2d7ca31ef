using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Skins;

/// <summary>A skin shop. Its children are pages of <see cref="ItemOutfit"/> entries, and each page has one price.</summary>
public sealed partial class OutfitPanel : Component
{
    /// <summary>The first page costs this, the second twice as much, and so on.</summary>
    private const int PriceStep = 1000;

    private const int CoinsPerAd = 500;

    private ItemOutfit[][] pages = [];
    private int drawnPrice;

    /// <summary>0 for the shop of hats, anything else for that of back-packs.</summary>
    public required int typeSkin { get; init; }

    public required SwipeMenu swipe { get; init; }

    /// <summary>Starts the roulette.</summary>
    public required SceneObject buttonUnlock { get; init; }

    /// <summary>Covers <see cref="buttonUnlock"/> while the player cannot afford it.</summary>
    public required SceneObject buttonUnlockDisable { get; init; }

    /// <summary>The price on each of those two.</summary>
    public required IReadOnlyList<Label> priceTexts { get; init; }

    /// <summary>Takes their place on a page that has nothing left to win.</summary>
    public required SceneObject pageComplete { get; init; }

    public required SceneObject watchAdbutton { get; init; }

    public required Label watchAdText { get; init; }

    public required Flourish coinFlourish { get; init; }

    public required HeroStage stage { get; init; }

    /// <summary>The price of the page that is shown.</summary>
    public int coinRequire => PriceStep * swipe.currentPage;

    public bool IsPageComplete => Array.TrueForAll(currentPage, static entry => entry.isUnlocked);

    private ItemOutfit[] currentPage => pages[swipe.currentPage - 1];

    private IEnumerable<ItemOutfit> Entries => pages.SelectMany(page => page);

    /// <summary>Unlocks in the order of winning, so the hero ends up in the current skin.</summary>
    public void LoadItem()
    {
        var owned = PlayerStats.Instance.inventory.inventory;
        foreach (var skin in owned.headSkins.Concat(owned.backPackSkins))
            Entries.FirstOrDefault(entry => entry.GetItemName() == skin)?.Unlock();
    }

    public void SelectCurrentOutFit()
    {
        DeSelectsAll();
        foreach (var entry in Entries)
        {
            if (entry.id == PlayerPrefsUtil.CurrentItemHead || entry.id == PlayerPrefsUtil.CurrentItemBackPack)
                entry.SelectItem();
        }
    }

    public void DeSelectsAll()
    {
        foreach (var entry in Entries)
            entry.DeSelect();
    }

    public void WatchAdToGetCoin()
    {
        FIRhelper.logEvent("watch_ad_to_get_coin");
        if (AdsHelper.Instance.OfferGift("Get coin in Shop", PayForAd))
            AnalyticCommonParam.Instance.countGiftGetMoneyInSkin++;
    }

    protected override void OnCreate()
    {
        pages = [.. Owner.Children.Select(page => page.AllInChildren<ItemOutfit>().ToArray())];
        watchAdText.Text = $"+{CoinsPerAd}";
        watchAdbutton.Get<ButtonController>().CallFunc = WatchAdToGetCoin;
        buttonUnlock.Get<ButtonController>().CallFunc = UnlockItem;
    }

    protected override void OnEnable()
    {
        LoadItem();
        SelectCurrentOutFit();
        DrawPrice();
    }

    protected override void OnFrame() => DrawPrice();

    /// <summary>A roulette ends with its shop, unpaid.</summary>
    protected override void OnDisable() => isRolling = false;

    private void DrawPrice()
    {
        pageComplete.IsActive = IsPageComplete;
        buttonUnlock.IsActive = !pageComplete.IsActive;
        buttonUnlockDisable.IsActive = buttonUnlock.IsActive && !Till.CanAfford(coinRequire);
        if (drawnPrice == coinRequire)
            return;
        drawnPrice = coinRequire;
        foreach (var text in priceTexts)
            text.Text = $"{coinRequire}";
    }

    private void PayForAd()
    {
        Till.Pay(CoinsPerAd, "watch ads get coin in shop");
        coinFlourish.Play(withCoins: true);
    }
}
