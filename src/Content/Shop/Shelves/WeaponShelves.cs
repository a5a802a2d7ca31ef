/*
 * Builds the weapon shop from the Armoury's designs and the price table. Build splits the weapons
 * into pages of tiles, attaches a ShopWeaponPanel to turn them, and adds the arrows and dots that
 * read their page numbers from that panel. Entry joins a design with its price and passes the
 * result to an ItemWeaponShop. The table is keyed by the weapon's name, and a weapon that isn't in
 * it counts as unlocked from the start.
 */
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Shop;
using MusterRoad.Game.Shop.Weapons;

namespace MusterRoad.Content.Shop.Shelves;

/// <summary>The weapon shop, and what each weapon costs.</summary>
internal static class WeaponShelves
{
    /// <summary>
    /// Two columns make two rows of this. Entry asks for the colour of page + 1 and Showcase has
    /// four colours, so there is room for three pages, or 12 weapons.
    /// </summary>
    private const int WeaponsPerPage = 4;
    private static readonly Vector2 Cell = new(500, 340);

    /// <summary>A level pays some 300 coins at first and 1,000 by the twelfth; a bonus turn, two or three times that.</summary>
    private static readonly Dictionary<string, (UnlockType Type, int Amount)> Prices = new()
    {
        ["Popper"] = (UnlockType.COIN, 600),
        ["Uzi"] = (UnlockType.AD, 1),
        ["Shotgun"] = (UnlockType.COIN, 1500),
        ["Soaker"] = (UnlockType.AD, 2),
        ["Sniper"] = (UnlockType.COIN, 3000),
        ["Hornet"] = (UnlockType.AD, 3),
        ["Dragon"] = (UnlockType.COIN, 5000),
        ["Whirligig"] = (UnlockType.COIN, 8000),
        ["Laser"] = (UnlockType.AD, 6),
        ["Royal"] = (UnlockType.COIN, 14000),
        ["Prism"] = (UnlockType.COIN, 22000),
    };

    public static Widget Build(Flourish sparkle)
    {
        // Chunk keeps the Armoury's order, so that order decides which page a weapon is on and
        // with it the colour of its tile.
        var entries = Armoury.All.Chunk(WeaponsPerPage).Select((onPage, page) => onPage.Select(weapon => Entry(weapon, page)));
        var pages = Paging.Pages(entries, columns: 2, Cell);
        var shop = pages.Attach(new ShopWeaponPanel { percentThreshold = Paging.SwipeShare });
        return Widget.Covering("Weapons").Hidden().With(new HeroStage { Yaw = 180, Sparkle = sparkle }).Holding(
            new Widget("Shelf").At(Anchor.Bottom, 0, 850 - Cell.Y).Holding(pages),
            Paging.Controls(shop).At(Anchor.Bottom, 0, 82));
    }

    private static Widget Entry(WeaponDesign weapon, int page)
    {
        // When the name isn't found, price is the default pair with an amount of 0. The cost then
        // comes to 0 in coins and in ads, whichever type the default stands for.
        var isForSale = Prices.TryGetValue(weapon.Name, out var price);
        var forAds = price.Type == UnlockType.AD;
        // The scale goes on the exhibit inside, not on the model around it, so the object that
        // ItemWeaponShop receives keeps a scale of its own.
        var model = new SceneObject("Weapon").Holding(weapon.Exhibit().Scaled(FittingLength(weapon)));
        var padlock = Ui.Icon(Icons.Lock, 64).At(Anchor.TopRight, -52, -52);
        var frame = Showcase.Frame();
        var amount = Ui.Text("", 50, 150).At(34, Plates.Depth / 2);
        var buy = Ui.Button($"Unlock {weapon.Name}", forAds ? Palette.Pink : Palette.Green, 270, 104)
            .At(Anchor.BottomRight, -150, 68)
            .Holding(Ui.Icon(forAds ? Icons.Video : Icons.Coin, 62).At(Anchor.Left, 54, Plates.Depth / 2), amount);

        var entry = Showcase.Tile(weapon.Name, Showcase.ColorOf(page + 1)).Holding(
            Ui.Icon(Icons.Glow, 330).At(0, 10),
            new SceneObject("Stand").At(0, 18).Turned(-10).Holding(model),
            Ui.Caption($"_weapon{weapon.Name}", 38, 370, alignment: Alignment.Left).At(Anchor.TopLeft, 215, -44),
            Ui.Amount("Damage", Icons.Sword, 185, 60, $"+{weapon.Damage}%").At(Anchor.BottomLeft, 116, 66),
            padlock, buy, frame);
        // The one amount in the table goes to the field that fits its type, and the other field
        // gets 0. Popper has a coinPrice of 600 and no ads; Soaker has numOfAds 2 and a coinPrice
        // of 0.
        return entry.With(new ItemWeaponShop
        {
            itemWeapon = model,
            lockOverlay = padlock,
            selectionFrame = frame,
            isUnlocked = !isForSale,
            unlockType = forAds ? UnlockType.AD : UnlockType.COIN,
            coinPrice = forAds ? 0 : price.Amount,
            numOfAds = forAds ? price.Amount : 0,
            unlockBtn = buy,
            priceText = amount.Label,
            flourish = Prizes.Flourish(entry, 380),
        });
    }

    /// <summary>As long as the tile allows, unless the weapon would then be too tall for it.</summary>
    private static float FittingLength(WeaponDesign weapon)
    {
        // 175 * X / Y is the length at which the weapon stands 175 high. An outline of 2 by 1 gets
        // 350; one of 4 by 1 would get 700 and is held to 390, which leaves it about 98 high. The
        // limit takes over once the length passes some 2.2 times the height.
        var size = weapon.Mesh.Outline.Bounds.Size;
        return MathF.Min(390, 175 * size.X / size.Y);
    }
}
