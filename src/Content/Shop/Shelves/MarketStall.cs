/*
 * Supplies the market with its data and its widgets. AddTo registers the pack list as text and the
 * pack pictures as sprites, under names made from the pack's type and size. Build lays out an
 * empty grid and a counter of chances, and gives both to a Market component together with Card as
 * the way to make a card. The sizes in the list and the numbers in the sprite names have to agree,
 * so a new size needs an entry in Packs and a picture in PackIcons.
 */
using MusterRoad.Content.Shop.Models;
using MusterRoad.Game.Shop;
using MusterRoad.Game.Shop.Packs;

namespace MusterRoad.Content.Shop.Shelves;

/// <summary>The market page, its cards and its list of packs.</summary>
internal static class MarketStall
{
    /// <summary>Priced for the three diamonds that a boss drops.</summary>
    private const string Packs = """
        {
          "data": [
            { "id": "coins1", "type": 1, "sizepack": 1, "price": 3, "content": 800 },
            { "id": "coins2", "type": 1, "sizepack": 2, "price": 8, "content": 2500 },
            { "id": "coins3", "type": 1, "sizepack": 3, "price": 20, "content": 7500 },
            { "id": "swords1", "type": 2, "sizepack": 1, "price": 2, "content": 1 },
            { "id": "swords2", "type": 2, "sizepack": 2, "price": 5, "content": 3 },
            { "id": "swords3", "type": 2, "sizepack": 3, "price": 12, "content": 10 }
          ]
        }
        """;

    /// <summary>
    /// Three cards and two gaps of 16 make a row 1004 wide, and the six packs fill two rows, 824
    /// high.
    /// </summary>
    private static readonly Vector2 CardSize = new(324, 404);

    public static void AddTo(Resources resources)
    {
        resources.AddText(Market.PackList, () => Packs);
        foreach (var (type, icons) in new[] { (PackType.GOLD, PackIcons.Coins), (PackType.CHANGEATTACK, PackIcons.Swords) })
        {
            // Index counts from 0 but sizepack from 1, hence the added one: the first coin picture
            // becomes Images/GOLD1 and the last sword picture Images/CHANGEATTACK3.
            foreach (var (index, icon) in icons.Index())
                resources.AddSprite($"Images/{type}{index + 1}", icon);
        }
    }

    public static Widget Build(Flourish sparkle)
    {
        var cards = new Widget("Cards").At(Anchor.Bottom, 0, 444)
            .With(new GridLayout { CellSize = CardSize, Spacing = new(16), Columns = 3 });
        var chances = Ui.Amount("Chances", Icons.CrossedSwords, 260).At(Anchor.TopRight, -154, -356);
        return Widget.Covering("Market").Hidden().Holding(cards, chances).With(
            new HeroStage { Yaw = 180, Sparkle = sparkle },
            new Market { marketItemPrefab = Card, parentItem = cards, chanceDisplay = chances.Label });
    }

    /// <summary>
    /// Builds one blank card. Icons without a sprite and texts without words only hold a place and
    /// a size; MarketItem receives their pictures and labels, along with both backgrounds and both
    /// header icons.
    /// </summary>
    private static SceneObject Card()
    {
        var header = Ui.Icon(null, 60).At(Anchor.TopLeft, 62, -54);
        var content = Ui.Text("", 54, 200).At(Anchor.Top, 30, -54);
        var icon = Ui.Icon(null, 215).At(0, 10);
        var price = Ui.Text("", 52, 130).At(30, Plates.Depth / 2);
        var card = new Widget("Pack").With(new Picture(), new PressFeedback()).Holding(
            Ui.Rays(300, Color.White.Faded(0.7f)).At(0, 10), icon, header, content,
            Ui.Plate("Price", Plates.Button(Palette.Green), 270, 100).At(Anchor.Bottom, 0, 68)
                .Holding(Ui.Icon(Icons.Diamond, 62).At(-62, Plates.Depth / 2), price));
        // The card has to exist by now, since MarketItem takes the card's own Picture, and
        // Prizes.Flourish adds its sparks to the card as a further child.
        return card.With(new MarketItem
        {
            bgImage = card.Get<Picture>(),
            contentText = content.Label,
            headerIcon = header.Get<Picture>(),
            packIcon = icon.Get<Picture>(),
            priceText = price.Label,
            bgGoldPack = Plates.Tile(Palette.Blue),
            bgChangeAttackPack = Plates.Tile(Palette.Red),
            iconCoin = Icons.Coin,
            iconSword = Icons.CrossedSwords,
            flourish = Prizes.Flourish(card, 320),
        });
    }
}
