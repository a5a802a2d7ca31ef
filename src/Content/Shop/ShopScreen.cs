/*
 * Puts the shop together under one hidden root and leaves the switching of pages to GroupShopTab.
 * The constructor makes the three pages, the three tabs and the panel behind them, then hangs them
 * in separate layers so that the panel and tabs can slide while the pages fade. One flourish at
 * the hero's height is shared by all three pages. Callers use Root to place the shop and Back to
 * reach its button.
 */
using MusterRoad.Content.Shop.Motion;
using MusterRoad.Content.Shop.Shelves;
using MusterRoad.Game.Shop;

namespace MusterRoad.Content.Shop;

/// <summary>The shop: shelves behind three tabs in the lower half of the screen, and the hero on show above them.</summary>
internal sealed class ShopScreen
{
    private const float ShelfHeight = 920;
    private const float HeroY = 400;
    private static readonly Vector2 TabSize = new(340, 124);

    public ShopScreen()
    {
        Root = Widget.Covering("Shop Panel").Hidden();
        var sparkle = Prizes.Flourish(Root, 480, HeroY);
        // Skins, weapons, market: the same order as the tabs below. GroupShopTab gets tabs and
        // pages as two separate lists, so a new page needs its tab at the same position.
        Widget[] pages = [SkinShelves.Build(sparkle), WeaponShelves.Build(sparkle), MarketStall.Build(sparkle)];
        var tabs = new Widget("Tabs").At(Anchor.Bottom, 0, ShelfHeight + 20)
            .With(new GridLayout { CellSize = TabSize, Spacing = new(10) })
            .Holding(
                Tab("Skins Tab", Icons.Shirt, "_skins"),
                Tab("Weapons Tab", Icons.Sword, "_weapons"),
                Tab("Market Tab", Icons.Diamond, "_market"));

        // The panel's frame reaches past three edges of the screen, so that pages slide in from nowhere.
        var shelf = Ui.Plate("Shelf", Plates.Panel(Palette.Purple), Screen.Width + 160, ShelfHeight + 100)
            .At(Anchor.Bottom, 0, ShelfHeight / 2 - 50);
        // The slide covers 920 + 124 = 1044. The tabs reach up to 940 + 62 = 1002, so they too
        // start below the edge of the screen.
        Root.Holding(
            Widget.Covering("Counter").With(new Arriving(ShelfHeight + TabSize.Y)).Holding(shelf, tabs),
            Widget.Covering("Pages").With(new FadeIn()).Hidden().Holding(pages),
            Back);
        // The tab buttons are collected from the children of the tabs, which works only because
        // these were added above. Back is set by its initializer, before the constructor's body
        // runs.
        Root.With(new HeroCloseUp(), new GroupShopTab
        {
            listTabs = [.. tabs.AllInChildren<ShopTabButton>()],
            pageShops = pages,
            tabSlide = tabs,
            backBtn = Back,
        });
    }

    public Widget Root { get; }

    public Widget Back { get; } =
        Ui.IconButton("Leave Shop", Palette.Blue, Icons.ArrowLeft, 140).At(Anchor.TopLeft, 104, -208).With(new PopIn());

    private static Widget Tab(string name, Sprite icon, string key)
    {
        // The plate itself is dark and stays so. The orange cover over it is what ShopTabButton
        // gets as its background.
        var highlight = Widget.Covering("Highlight").With(new Picture(Plates.Button(Palette.Orange)));
        return Ui.Plate(name, Plates.Button(Palette.Night.Lighter(0.2f)), TabSize.X, TabSize.Y)
            .With(new PressFeedback(), new ShopTabButton { imageBackGround = highlight.Get<Picture>() })
            .Holding(
                highlight,
                Ui.Icon(icon, 70).At(Anchor.Left, 60, Plates.Depth / 2),
                Ui.Caption(key, 42, 215).At(40, Plates.Depth / 2));
    }
}
