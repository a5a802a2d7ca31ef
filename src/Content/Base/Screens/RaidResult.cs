/*
 * Builds the end panel of a raid under a given parent and exposes the parts that BaseScreen passes
 * on to the BuildingPanel. One sheet serves both outcomes. What differs is the dressing for a win
 * or a loss, the ribbon's sprite and the text of the verdict, so the code that shows the panel has
 * to choose all of these.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The panel that ends a raid.</summary>
internal sealed class RaidResult
{
    /// <summary>Behind the verdict of a win, and of a loss.</summary>
    public static readonly Sprite[] Backgrounds = [Plates.Ribbon(Palette.Orange), Plates.Ribbon(Palette.Red)];

    public RaidResult(Widget parent)
    {
        Root = parent.Add(Ui.Veil("Raid Result", opacity: 0.45f).Hidden());
        // The dressings are added before the sheet and therefore lie behind it. Each has a single
        // root, so one switch shows or hides all that belongs to an outcome.
        WinDressing = Root.Add(
            Widget.Covering("Won").Holding(Sparks.Confetti(), Ui.Rays(1000).At(0, 480), Emblem(ScreenIcons.Trophy)));
        LossDressing = Root.Add(Emblem(ScreenIcons.BrokenShield));

        var sheet = Root.Add(Ui.Plate("Sheet", Plates.Panel(Palette.Blue), 860, 560).At(0, -10).With(new PopIn()));
        // The ribbon has no sprite yet; one of Backgrounds is put into its picture when the
        // outcome is known, index 0 for a win and 1 for a loss.
        var ribbon = sheet.Add(Ui.Plate("Title", null, 920, 200).At(Anchor.Top, 0, -10));
        (Background, Verdict) = (ribbon.Get<Picture>(), ribbon.AddLabel(Ui.Text("", 92, 640).At(0, 20)));
        Loot = Line(sheet, "_loot", Icons.Coin, Palette.Gold, y: 70);
        // The effect goes on the label's own widget, so the number pops in while its line stays
        // still.
        Loot.Owner.Attach(new PopIn());
        Fallen = Line(sheet, "_warriorslost", Likeness.Warrior, Palette.Red.Lighter(0.45f), y: -120);

        var offer = Root.Add(Ui.Button("Double Loot", Palette.Green, 620, 190, ButtonType.ADs).At(0, -440)).Holding(
            Ui.Icon(Icons.Video, 116).At(-210, 8), Ui.Caption("_doubleloot", 54, 400).At(66, 44));
        Offer = offer.Key;
        OfferedLoot = offer.AddLabel(Ui.Amount("Loot", Icons.Coin, 280, 60).At(66, -30));
        Back = Root.AddButton(Ui.Button("Go Home", Palette.Blue, Icons.Castle, "_gohome", 520, 150).At(0, -650));
    }

    public Widget Root { get; }
    public Widget WinDressing { get; }
    public Widget LossDressing { get; }
    public Picture Background { get; }
    public Label Verdict { get; }
    public Label Loot { get; }
    public Label Fallen { get; }
    public ButtonController Offer { get; }
    public Label OfferedLoot { get; }
    public ButtonController Back { get; }

    /// <summary>
    /// The delay lets the sheet appear before the emblem does.
    /// </summary>
    private static Widget Emblem(Sprite picture) => Ui.Icon(picture, 380).At(0, 510).With(new PopIn(delay: 0.6f));

    /// <summary>
    /// Returns the label, not the line; Holding gives back the plate, so the label becomes its
    /// child. Lines are 166 high, and centres at 70 and -120 leave 24 between them. Each icon gets
    /// a Likeness, which matters for the warrior and leaves the coin as it is.
    /// </summary>
    private static Label Line(Widget sheet, string key, Sprite icon, Color color, float y) =>
        sheet.Add(Ui.Plate("Line", Plates.Patch(Ui.Shadow), 730, 166).At(0, y))
            .Holding(Ui.Icon(icon, 140).At(-270, 0).With(new Likeness()), Ui.Caption(key, 36, 500).At(70, 46))
            .AddLabel(Ui.Text("", 84, 500, color).At(70, -24));
}
