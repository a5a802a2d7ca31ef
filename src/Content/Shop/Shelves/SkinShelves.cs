/*
 * Builds the shop for heads and the shop for back-packs from one recipe, and leaves the choice
 * between them to ShopSkinSwap. Shop turns pages of skin names into tiles through Entry and
 * Paging, attaches a SwipeMenu to the pages, and hands that menu and the buttons to an
 * OutfitPanel. Both shops start hidden and share the sparkle passed to Build, but each has a
 * HeroStage of its own that turns the hero by a different yaw.
 */
using MusterRoad.Content.Skins;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Shop;
using MusterRoad.Game.Shop.Skins;

namespace MusterRoad.Content.Shop.Shelves;

/// <summary>The two skin shops, of which the hero's look picks one.</summary>
internal static class SkinShelves
{
    /// <summary>
    /// Four columns put these in rows of four and three. Chunk leaves the remainder on a shorter
    /// last page. Showcase has four colours and is indexed by page, so more than 28 heads would run
    /// past its end.
    /// </summary>
    private const int HeadsPerPage = 7;
    private const float ButtonY = 125;
    private static readonly Vector2 RouletteSize = new(600, 180);

    public static Widget Build(Flourish sparkle)
    {
        var heads = Shop(
            "Head Shop", typeSkin: 0, Wardrobe.Heads.Chunk(HeadsPerPage), columns: 4, new(244, 244),
            new HeroStage { Yaw = 180, Sparkle = sparkle });
        // The back-packs are wrapped as a single page, whatever their number.
        var backPacks = Shop(
            "Back-pack Shop", typeSkin: 1, [Wardrobe.BackPacks], columns: 3, new(324, 296),
            new HeroStage { Yaw = 20, Sparkle = sparkle });
        return Widget.Covering("Skins").Holding(heads, backPacks)
            .With(new ShopSkinSwap { headSkin = heads, backPackSkin = backPacks });
    }

    private static Widget Shop(
        string name, int typeSkin, IEnumerable<IEnumerable<string>> skins, int columns, Vector2 cell, HeroStage stage)
    {
        // The query is lazy and makes new widgets whenever it is enumerated. Paging.Pages goes
        // through it just once, which is why each skin gets one tile.
        var pages = Paging.Pages(skins.Select((onPage, page) => onPage.Select(skin => Entry(skin, page, cell.Y))), columns, cell);
        var swipe = pages.Attach(new SwipeMenu { percentThreshold = Paging.SwipeShare });
        var roulette = Priced(Ui.Button("Roulette", Palette.Green, RouletteSize.X, RouletteSize.Y), out var price);
        var tooDear = Priced(
            Ui.Plate("Too Dear", Plates.Button(Palette.Grey), RouletteSize.X, RouletteSize.Y), out var dearPrice);
        // This notice lies on the same spot as the two buttons made by Priced, and OutfitPanel is
        // given all three.
        var complete = new Widget("Complete").At(Anchor.Bottom, -200, ButtonY).With(new PopIn()).Holding(
            Ui.Icon(Icons.Star, 110).At(-240, 4), Ui.Caption("_allunlocked", 54, 450, Palette.Gold).At(60, 0));
        var offer = Ui.Button("Free Coins", Palette.Blue, 350, 165, ButtonType.ADs).At(Anchor.Bottom, 320, ButtonY).Holding(
            Ui.Text("", 56, 170).At(50, 36), Ui.Icon(Icons.Coin, 62).At(50, -26), Ui.Icon(Icons.Video, 104).At(-98, 10));

        pages.Attach(new OutfitPanel
        {
            typeSkin = typeSkin,
            swipe = swipe,
            buttonUnlock = roulette,
            buttonUnlockDisable = tooDear,
            priceTexts = [price, dearPrice],
            pageComplete = complete,
            watchAdbutton = offer,
            watchAdText = offer.Label,
            coinFlourish = Prizes.Flourish(offer, 260),
            stage = stage,
        });
        // The cell's height cancels out at the top edge. A page is 2 * cell.Y + 40 high, so with
        // its middle at 850 - cell.Y it ends at 870 in both shops, just below the tabs.
        var shop = Widget.Covering(name).With(stage).Hidden()
            .Holding(new Widget("Shelf").At(Anchor.Bottom, 0, 850 - cell.Y).Holding(pages));
        // Read only after the pages are filled and the menu is attached, because Controls makes
        // one dot per page here and adds none later.
        if (swipe.totalPages > 1)
            shop.Add(Paging.Controls(swipe).At(Anchor.Bottom, 0, 284));
        return shop.Holding(complete, roulette, tooDear, offer);
    }

    /// <summary>
    /// Adds the caption and the price to a button or a plate, and passes out the label of the
    /// price. The panel needs both labels, since the roulette and its grey twin each show the
    /// price.
    /// </summary>
    private static Widget Priced(Widget button, out Label price)
    {
        var amount = Ui.Amount("Price", Icons.Coin, 270, 66).At(0, -26);
        price = amount.Label;
        return button.At(Anchor.Bottom, -200, ButtonY)
            .Holding(Ui.Caption("_unlockrandom", 44, RouletteSize.X - 60).At(0, 44), amount);
    }

    /// <summary>
    /// The size is the height of a cell, and the art is scaled from it: a head in a cell of 244 is
    /// drawn at about 210. A tile starts out locked, with the picture, the flash and the frame
    /// hidden.
    /// </summary>
    private static Widget Entry(string skin, int page, float size)
    {
        var picture = Ui.Icon(Wardrobe.Icon(skin), size * 0.86f).At(0, 3).With(new PopIn()).Hidden();
        var locked = Widget.Covering("Locked").With(new Picture(Plates.Tile(Palette.Night.Lighter(0.06f))))
            .Holding(
                Ui.Icon(Wardrobe.Icon(skin), size * 0.78f, 0xC4C8E4).At(0, 3),
                Ui.Icon(Icons.Lock, 70).At(Anchor.BottomRight, -48, 52));
        var flash = Widget.Covering("Flash", margin: -10).With(new Picture(Plates.Tile(Palette.Gold))).Hidden()
            .Holding(Ui.Icon(Icons.Sunburst, size), Ui.Icon(Wardrobe.Icon(skin), size * 0.95f));
        var frame = Showcase.Frame();
        var entry = Showcase.Tile(skin, Showcase.ColorOf(page))
            .Holding(Ui.Icon(Icons.Glow, size * 0.95f), picture, locked, flash, frame);
        return entry.With(new ItemOutfit
        {
            id = skin,
            item = picture,
            itemLocked = locked,
            hightLightItem = flash,
            itemSelected = frame,
            flourish = Prizes.Flourish(entry, 340),
        });
    }
}
