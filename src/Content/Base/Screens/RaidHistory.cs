/*
 * Builds the dialog of past raids and attaches a HistoryAttack to it. The list starts without
 * rows: the controller receives the holder and the Row method, which makes a fresh row at each
 * call. A scroll view moves the holder behind a window of fixed height.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The dialog that lists who raided the player. It opens over the menu as well as over the base.</summary>
internal static class RaidHistory
{
    private static readonly Vector2 RowSize = new(900, 190);

    public static HistoryAttack AddTo(Widget parent, out ButtonController close)
    {
        var dialog = parent.Add(Ui.Dialog("Raid History", "_raidedby", 1300, out var sheet, Palette.Purple, width: 1000));
        sheet.At(0, -70);
        close = sheet.AddCornerClose("Close History");
        // Only the width is fixed. The grid fits the height to its rows, which gives the scroll
        // view something longer than its window to move.
        var rows = new Widget("Rows", RowSize.X)
            .With(new GridLayout { CellSize = RowSize, Spacing = new(12), Columns = 1, FitsHeight = true });
        // A row takes 190 and a gap 12, so five rows need 998 of the 1110 units, and the sixth is
        // cut off and shows that the list goes on.
        sheet.Add(new Widget("List", RowSize.X, 1110).At(0, -34).Holding(rows).With(new ScrollView { Content = rows }));
        // The note for an empty list and the one for no chances are children of the sheet, not of
        // the holder, so they neither scroll nor count as rows. The second is itself a button.
        return dialog.Attach(new HistoryAttack
        {
            contentHolder = rows,
            rowTemplate = Row,
            emptyNote = sheet.Add(new Widget("Nobody").Holding(
                Ui.Icon(Icons.Shield, 240).At(0, 130), Ui.Paragraph("_noraids", 54, 720, 200).At(0, -120))),
            noChanceAtk = sheet.Add(Ui.Plate("No Chance", Plates.Tile(Palette.Red), 880, 180).At(Anchor.Bottom)
                .With(new PopIn(), new ButtonController())
                .Holding(Ui.Icon(Icons.Sword, 110).At(-350, 4), Ui.Paragraph("_nochance", 42, 680, 130).At(60, 6))),
        });
    }

    /// <summary>
    /// Returns a row that has no parent yet; whoever calls it must add it to the holder. Pictures
    /// and texts start empty and are reached through OtherPlayerInfo.
    /// </summary>
    private static Widget Row()
    {
        var row = Ui.Plate("Raider", Plates.Tile(Palette.Blue.Darker(0.15f)), RowSize.X, RowSize.Y);
        return row.With(new OtherPlayerInfo
        {
            icon = row.AddPicture(Ui.Icon(null, 150).At(-350, 4)),
            flag = row.AddPicture(Ui.Icon(null, 76).At(-216, -34)),
            namePlayer = row.AddLabel(Ui.Text("", 48, 350, alignment: Alignment.Left).At(-84, 38)),
            revengeBtn = row.AddButton(Ui.Button("Revenge", Palette.Red, Icons.CrossedSwords, "_revenge", 330, 130).At(268, 2)),
        });
    }
}
