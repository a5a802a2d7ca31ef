/*
 * Builds the settings dialog with two switch rows, a store button and a close button. AddSwitch
 * adds a row to the sheet and returns the button's controller, which SettingsController receives
 * along with the sprites for on and off.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Screens;

/// <summary>The sound and vibration switches, and a button to the store page.</summary>
internal sealed class SettingsScreen
{
    public SettingsScreen()
    {
        Root = Ui.Dialog("Settings Panel", "_settings", 830, out var sheet);
        sheet.Add(Close.At(Anchor.TopRight, -34, -110));
        // The initialiser also builds the sheet, as each entry adds its row or button. The rows
        // are 156 high and 180 apart, which leaves 24 between them.
        Root.Attach(new SettingsController
        {
            onSprite = Plates.Button(Palette.Green),
            offSprite = Plates.Button(Palette.Grey),
            audioButton = AddSwitch(sheet, "Sound", ScreenIcons.Speaker, "_sound", y: 150),
            vibrationButton = AddSwitch(sheet, "Vibration", ScreenIcons.Buzzer, "_vibration", y: -30),
            rattingButton = sheet.Add(Ui.Button("Store Page", Palette.Orange, Icons.Star, "_storepage", 640).At(0, -245)).Key,
        });
    }

    public Widget Root { get; }

    public Widget Close { get; } = Ui.CloseButton();

    private static ButtonController AddSwitch(Widget sheet, string name, Sprite icon, string key, float y)
    {
        // Colour and empty text are only a starting state; the caption of the row names the
        // setting.
        var button = Ui.Button(name, Palette.Green, 220, 120).At(Anchor.Right, -130)
            .Holding(Ui.Text("", 50, 170).At(0, Plates.Depth / 2));
        sheet.Add(Ui.Plate(name + " Row", Plates.Patch(Ui.Shadow), 760, 156).At(0, y).Holding(
            Ui.Icon(icon, 104).At(Anchor.Left, 84),
            Ui.Caption(key, 52, 340, alignment: Alignment.Left).At(Anchor.Left, 330),
            button));
        return button.Key;
    }
}
