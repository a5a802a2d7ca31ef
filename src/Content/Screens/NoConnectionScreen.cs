/*
 * Builds the offline notice as a dialog with an icon, a hint and an OK button; ScreenStack hands
 * Root and Close to UIController, since nothing here reacts to the press.
 */
using MusterRoad.Content.Kit;

namespace MusterRoad.Content.Screens;

/// <summary>Says that a raid needs the network.</summary>
internal sealed class NoConnectionScreen
{
    public NoConnectionScreen()
    {
        Root = Ui.Dialog("No Connection Panel", "_noconnection", 860, out var sheet, Palette.Red);
        sheet.Holding(
            Ui.Icon(ScreenIcons.NoSignal, 240).At(0, 175),
            Ui.Paragraph("_noconnectionhint", 50, 740, 190).At(0, -60),
            Close.At(0, -268));
    }

    public Widget Root { get; }

    public Widget Close { get; } = Ui.Button("OK", Palette.Green, Icons.Tick, "_ok", 420);
}
