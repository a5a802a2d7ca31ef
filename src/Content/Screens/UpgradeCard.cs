/*
 * Builds one upgrade card as two full faces, stacked in the same place, each with its own
 * UpgradeButton. The constructor makes both through AddFace, so they share one layout and differ
 * in plate, emblem and price colour. Root then stacks the grey twin, the bright button, the badge
 * and the effect, in that order. Nothing here picks a face or fills in level and price: that is
 * left to the user of Button and DisabledButton.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Screens;

/// <summary>One of the menu's three upgrades: a bright button, and the grey twin that is shown while it is too dear.</summary>
internal sealed class UpgradeCard
{
    public static readonly Vector2 Size = new(318, 408);

    private static readonly Color TooDear = 0xFFA3AC;

    public UpgradeCard(string name, string titleKey, Sprite icon, Color color)
    {
        var twin = Ui.Plate(name + " (too dear)", Plates.Button(Color.Lerp(Palette.Grey, color, 0.18f)), Size.X, Size.Y);
        // Set by hand because the twin is a bare plate and not a Ui.Button.
        twin.Blocks = true;
        DisabledButton = AddFace(twin, titleKey, Ui.Icon(icon, 144, Color.Grey(0.85f)), TooDear);
        var emblem = Ui.Icon(icon, 150).With(new Swaying(2.4f) { Turn = new(0, 0, 4), Swell = 0.03f });
        Button = AddFace(Ui.Button(name, color, Size.X, Size.Y), titleKey, emblem, Color.White);

        // Hidden at first; the arrows play on enable, so showing this widget is what sets them
        // off.
        Effect = new Widget("Effect").Hidden().Holding(Sparks.Burst(color), RisingArrows());
        Root = new Widget(name + " Card").Holding(twin, Button.Owner, Badge, Effect);
    }

    public Widget Root { get; }

    public UpgradeButton Button { get; }

    public UpgradeButton DisabledButton { get; }

    public Widget Badge { get; } = Ui.Badge(ScreenIcons.UpgradeMark, 70);

    public Widget Effect { get; }

    /// <summary>
    /// Level and price start without a value, and the UpgradeButton attached to the card keeps
    /// references to them. A new face therefore needs its labels made before the attach.
    /// </summary>
    private static UpgradeButton AddFace(Widget card, string titleKey, Widget emblem, Color priceColor)
    {
        var level = Ui.Text("", 38, 260).At(0, -58);
        var price = Ui.Amount("Price", Icons.Coin, 254, 68).At(0, -128);
        price.Label.Color = priceColor;
        card.Holding(
            Ui.Icon(Icons.Glow, 270, Color.White.Faded(0.5f)).At(0, 42), emblem.At(0, 42),
            Ui.Caption(titleKey, 48, 250).At(0, 150), level, price);
        return card.Attach(new UpgradeButton
        {
            LevelText = level.Label, PriceIcon = price.Child(Icons.Coin.Name).Get<Picture>(), PriceText = price.Label,
        });
    }

    /// <summary>
    /// A rate of 22 for 0.35 seconds gives some seven arrows, and the last of them is gone about
    /// 0.95 seconds after the start.
    /// </summary>
    private static Widget RisingArrows() => Sparks.Of(new()
    {
        PlaysOnEnable = true, Rate = 22, Duration = 0.35f, Area = new(250, 200, 0), Spread = 0,
        Speed = (500, 800), Lifetime = 0.6f, Size = (60, 90), Growth = Growth.Puffs,
    }, Icons.ArrowUp);
}
