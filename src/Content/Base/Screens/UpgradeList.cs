/*
 * Builds the upgrade dialog with one row for each plot of BaseSite.Plots and keeps the rows in
 * that order. BaseScreen picks them by index, so the order of the plots must agree with the
 * building types. A row has a comparison of two pictures, a single picture, stars and a price
 * button.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The dialog in which all five buildings can be upgraded.</summary>
internal sealed class UpgradeList
{
    private const float RowPitch = 246;

    public UpgradeList(Widget parent)
    {
        Root = parent.Add(Ui.Dialog("Upgrades", "_build", 1440, out var sheet, width: 1030));
        sheet.At(0, -130);
        Close = sheet.AddCornerClose("Close Upgrades");
        Rows = [.. BaseSite.Plots.Select(plot => Row(sheet, plot))];
    }

    public Widget Root { get; }

    public ButtonController Close { get; }

    /// <summary>By building type.</summary>
    public IReadOnlyList<UpgradeRow> Rows { get; }

    private static UpgradeRow Row(Widget sheet, Plot plot)
    {
        // The type alone sets the height: type 0 stands at 468 and type 4 at 468 - 4 * 246 = -516.
        // Rows are 236 high, which leaves 10 between them.
        var tile = sheet.Add(Ui.Plate("Row", Plates.Tile(Palette.Blue.Darker(0.15f)), 940, 236).At(0, 468 - plot.Type * RowPitch))
            .Holding(Ui.Caption(TowerInfoUI.NameKey(plot.Kind), 38, 280).At(62, 48));
        // The comparison and the single icon share the same centre, so they are meant to be shown
        // in turn. Grouping the two icons and the arrow lets one switch hide them all.
        var comparison = tile.Add(new Widget("Comparison").At(-272, 6));
        var row = new UpgradeRow
        {
            comparison = comparison,
            currentIcon = comparison.AddPicture(Ui.Icon(null, 160).At(-106, 0)),
            nextIcon = comparison.AddPicture(Ui.Icon(null, 196).At(98, 0)),
            singleIcon = tile.AddPicture(Ui.Icon(null, 210).At(-272, 6)),
            stars = tile.AddStars(62, -28, 54),
            offer = tile.Add(new Widget("Offer", 244, 184).At(332, 2))
                .AddPriceButton($"Upgrade {plot.Name}", 196),
        };
        // Added after both icons so that the arrow lies over their edges.
        comparison.Add(Ui.Icon(Icons.ArrowRight, 56, Palette.Gold).At(-12, 0));
        return row;
    }
}
