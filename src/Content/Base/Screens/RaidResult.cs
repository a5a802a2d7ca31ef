using MusterRoad.Content.Kit;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The panel that ends a raid.</summary>
internal sealed class RaidResult
{
    /// <summary>Of a win, and of a loss.</summary>
    public static readonly Sprite[] Backgrounds = [Plates.Panel(Palette.Gold), Plates.Panel(Palette.Grey)];

    public RaidResult(Widget parent)
    {
        Root = parent.Add(Ui.Veil("Raid Result", opacity: 0.45f).Hidden());
        WinDressing = Root.Add(new Widget("Laurels").At(0, 480).Holding(Ui.Rays(1000)));
        for (var star = -1; star <= 1; star++)
        {
            WinDressing.Add(Ui.Icon(Icons.Star, star == 0 ? 220 : 160).At(star * 180, star == 0 ? 110 : 70)
                .Turned(roll: star * -14).With(new PopIn(delay: 0.7f + star * 0.2f)));
        }

        var sheet = Root.Add(Ui.Plate("Sheet", null, 860, 560).At(0, 130).With(new PopIn()));
        Background = sheet.Get<Picture>();
        Verdict = sheet.Add(Ui.Plate("Title", Plates.Ribbon(Palette.Red), 920, 200).At(Anchor.Top, 0, -10))
            .AddLabel(Ui.Text("", 92, 640).At(0, 20));
        Loot = Line(sheet, "_loot", Icons.Coin, Palette.Gold, y: 70);
        Loot.Owner.Attach(new PopIn());
        Fallen = Line(sheet, "_warriorslost", BaseIcons.Warrior, Palette.Red.Lighter(0.45f), y: -120);

        var offer = Root.Add(Ui.Button("Double Loot", Palette.Green, 620, 190, ButtonType.ADs).At(0, -310)).Holding(
            Ui.Icon(Icons.Video, 116).At(-210, 8), Ui.Caption("_doubleloot", 54, 400).At(66, 44));
        Offer = offer.Key;
        OfferedLoot = offer.AddLabel(Ui.Amount("Loot", Icons.Coin, 280, 60).At(66, -30));
        Back = Root.AddButton(Ui.Button("Go Home", Palette.Blue, Icons.Castle, "_gohome", 520, 150).At(0, -530));
    }

    public Widget Root { get; }
    public Widget WinDressing { get; }
    public Picture Background { get; }
    public Label Verdict { get; }
    public Label Loot { get; }
    public Label Fallen { get; }
    public ButtonController Offer { get; }
    public Label OfferedLoot { get; }
    public ButtonController Back { get; }

    private static Label Line(Widget sheet, string key, Sprite icon, Color color, float y) =>
        sheet.Add(Ui.Plate("Line", Plates.Patch(Ui.Shadow), 730, 166).At(0, y))
            .Holding(Ui.Icon(icon, 140).At(-270, 0), Ui.Caption(key, 36, 500).At(70, 46))
            .AddLabel(Ui.Text("", 84, 500, color).At(70, -24));
}
