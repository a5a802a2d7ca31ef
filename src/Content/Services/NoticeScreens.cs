/*
 * Builds one canvas with three overlays: a grid of other games, a veil for the time a video loads,
 * and an update dialog. Each builder makes its widgets first, then attaches a game controller that
 * is handed references to them, and last points the buttons at the controller's methods. The
 * controllers do the work at run time; here there is only layout and wiring.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Notices;

namespace MusterRoad.Content.Services;

/// <summary>What the services may put in front of the game: the update notice, our other games, the wait for a video.</summary>
public static class NoticeScreens
{
    private const int Order = 80;

    /// <summary>
    /// ServiceObjects searches this tree for its one UpdateGameController, so a second one added
    /// anywhere below would make that search throw.
    /// </summary>
    public static Widget Build() => Canvas.Create("Notices", Order).Holding(OtherGames(), WaitForVideo(), UpdateNotice());

    private static Widget UpdateNotice()
    {
        var dialog = Ui.Dialog("Update Notice", "_update", height: 1060, out var sheet);
        sheet.Holding(
            Ui.Rays(480, Palette.Cyan).At(0, 250),
            Ui.Icon(Icons.Castle, 240).At(0, 250),
            Ui.Icon(Icons.ArrowUp, 140).At(120, 190).With(new Swaying(1.2f) { Move = new(0, 12, 0) }));
        var title = sheet.Add(Ui.Text("", 68, 780, Palette.Gold).At(0, 40));
        var description = sheet.Add(new Widget("Text", 760, 250).At(0, -140));
        var update = sheet.Add(Ui.Button("Update", Palette.Blue, Icons.ArrowUp, "_update").At(Anchor.Bottom, 0, 160));
        var close = sheet.Add(Ui.CloseButton("Close Update").At(Anchor.TopRight, -34, -110));
        // Attached to the sheet and not to the dialog around it. The close button has to exist by
        // now, as the controller takes it as a field.
        var controller = sheet.Attach(new UpdateGameController
        {
            txtTitle = title.Get<Label>(),
            txtDes = description.Attach(new Label("", 44) { Wraps = true }),
            btClose = close,
        });
        // Wired after the attach, since the handlers are methods of the controller instance.
        update.Get<ButtonController>().CallFunc = controller.onClickUpdate;
        close.Get<ButtonController>().CallFunc = controller.onclickClose;
        return dialog;
    }

    private static Widget OtherGames()
    {
        var dialog = Ui.Dialog("Other Games", "_moreGames", height: 680, out var sheet, Palette.Purple, width: 980);
        // Clips whatever runs past 900 units: three cards take 3 * 250 + 2 * 20 = 790 and fit,
        // while a fourth would bring the row to 1060.
        var view = sheet.Add(new Widget("View", 900, 360) { Clips = true }.At(0, -50));
        // The cell size repeats the 250 by 320 of OtherGameCard, so the two must change together.
        var row = view.Add(Widget.Covering("Row")).Attach(new GridLayout { CellSize = new(250, 320), Spacing = new(20, 0) });
        // Card is passed as a method, not as a widget, so the list can make as many cards as it
        // needs.
        var list = dialog.Attach(new ListOtherControl { View = view, Row = row, Card = OtherGameCard });
        var close = sheet.Add(Ui.CloseButton("Close Other Games").At(Anchor.TopRight, -34, -110));
        close.Get<ButtonController>().CallFunc = list.hidden;
        return dialog;
    }

    /// <summary>
    /// The star and the empty caption only hold the place; ItemOtherGameControl gets the picture
    /// and the label to fill in.
    /// </summary>
    private static Widget OtherGameCard()
    {
        var card = Ui.Plate("Other Game Card", Plates.Tile(Palette.Blue), 250, 320);
        return card.With(new ItemOtherGameControl
        {
            Icon = card.Add(Ui.Icon(Icons.Star, 190).At(0, 40)).Get<Picture>(),
            Caption = card.Add(Ui.Text("", 38, 220).At(0, -100)).Get<Label>(),
        });
    }

    /// <summary>
    /// The veil starts hidden, and its LoadingAdsCtr sits on the inner widget, so it is shown and
    /// hidden together with the veil.
    /// </summary>
    private static Widget WaitForVideo() => Ui.Veil("Loading Ad").With(new FadeIn()).Hidden().Holding(
        new Widget("Wait").With(new LoadingAdsCtr()).Holding(
            Ui.Rays(520, Palette.Purple),
            Ui.Icon(Icons.Video, 220).With(new Swaying(1) { Swell = 0.08f }),
            Ui.Caption("_adLoading", 56, 900, caps: StateCapText.None).At(0, -240)));
}
