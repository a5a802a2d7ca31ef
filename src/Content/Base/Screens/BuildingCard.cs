/*
 * Builds the card of a single building and attaches the TowerInfoUI that fills it. Three tiles of
 * the same make stand for the present level, the next one and the highest; the first two lie side
 * by side, and the third takes the middle. Stars and a price button stand below them. The card is
 * returned hidden, and its close button goes out separately, so that the caller can wire it.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The card that opens under a tapped building.</summary>
internal static class BuildingCard
{
    public static TowerInfoUI AddTo(Widget parent, out ButtonController close)
    {
        var card = parent.Add(Ui.Plate("Building Card", Plates.Panel(Palette.Blue), 1030, 640).At(Anchor.Bottom, 0, 345))
            .With(new PopIn()).Hidden();
        // Stops taps on the card's empty parts from reaching the buildings behind it.
        card.Blocks = true;
        var title = card.Add(Ui.Title("_maintower", Palette.Orange, 760, 140).At(Anchor.Top, 0, -14));
        close = card.AddCornerClose("Close Card");
        var current = Panel(card, Palette.Night.Lighter(0.2f), -252);
        var next = Panel(card, Palette.Cyan.Darker(0.25f), 252);
        var max = Panel(card, Palette.Orange, 0);
        // The arrow belongs to the next level's tile, so it disappears with it. That tile stands
        // at 252, and -252 from there is the middle of the card, between the two tiles.
        next.Owner.Add(Ui.Icon(Icons.ArrowRight, 84, Palette.Gold).At(-252, 0).With(new Swaying(1) { Move = new(6, 0, 0) }));
        next.damageTxt.Color = next.hpTxt.Color = next.amountTxt.Color = Palette.Green.Lighter(0.55f);
        return card.Attach(new TowerInfoUI
        {
            title = title.FindInChildren<TextMutil>()!,
            current = current,
            next = next,
            max = max,
            levelStar = card.AddStars(-252, -186, 82),
            upgradeBtn = card.Add(new Widget("Offer", 440, 160).At(252, -188))
                .AddPriceButton("Upgrade", 270),
            iconAlly = [Likeness.Warrior, Likeness.Hero],
            icon = [Plates.Patch(Palette.Blue.Darker(0.3f)), Plates.Patch(Palette.Orange.Darker(0.3f))],
        });
    }

    /// <summary>
    /// Builds one tile with pictures for the tower and the fighter, both empty at first, and three
    /// figures in a column.
    /// </summary>
    private static CardPanel Panel(Widget card, Color color, float x)
    {
        var tile = card.Add(Ui.Plate("Level", Plates.Tile(color), 440, 320).At(x, 64));
        var tower = tile.AddPicture(Ui.Icon(null, 220).At(-105, 24));
        // Likeness changes only the sprites it knows, so whatever picks the fighter's icon must
        // use the warrior or hero from iconAlly for it to follow the current look.
        var fighter = tile.AddPicture(Ui.Icon(null, 130).At(-156, -76).With(new Likeness()));
        var rows = tile.Add(
            new Widget("Figures").At(108, 6).With(new GridLayout { CellSize = new(192, 62), Spacing = new(24), Columns = 1 }));
        // The calls also set the order of the rows from top to bottom: damage, health, amount. The
        // amount's parent is kept as amountRow, so that the whole row can be reached and not just
        // its number.
        var (damage, health, amount) = (Figure(Icons.Sword), Figure(Icons.Heart), Figure(BaseIcons.Troops));
        return tile.Attach(new CardPanel
        {
            iconTower = tower,
            icon = fighter,
            damageTxt = damage,
            hpTxt = health,
            amountTxt = amount,
            amountRow = amount.Owner.Parent!.Get<Picture>(),
        });

        Label Figure(Sprite icon) => rows.AddLabel(Ui.Amount(icon.Name, icon, 192, 62));
    }
}
