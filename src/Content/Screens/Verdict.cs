using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;

namespace MusterRoad.Content.Screens;

/// <summary>What the two result panels share: the emblem over a ribbon, and the sheet on which the coins are counted.</summary>
internal static class Verdict
{
    public static Widget Won() => Widget.Covering("Won").Holding(
        Sparks.Confetti(),
        Ui.Rays(1100).At(0, 480),
        Emblem(ScreenIcons.Trophy),
        Sparks.Glitter(620, 380).At(0, 520),
        Ribbon("_victory", Palette.Orange));

    public static Widget Lost() => Widget.Covering("Lost").Holding(
        Ui.Icon(Icons.Glow, 900, Palette.Red.Faded(0.55f)).At(0, 480),
        Emblem(ScreenIcons.BrokenShield),
        Ribbon("_youlose", Palette.Red));

    /// <param name="upper">The text of the small line, alone with its icon in a row.</param>
    /// <param name="lower">The text of the large line.</param>
    public static Widget Sheet(out Label upper, out Label lower)
    {
        var upperRow = new Widget("Upper Row").At(180, 78).With(new FadesWhenSpent()).Holding(
            Ui.Icon(Icons.Coin, 68).At(-110, 0), Ui.Text("", 56, 220, alignment: Alignment.Left).At(50, 0));
        var total = Ui.Amount("Total", Icons.Coin, 620, 144).At(0, -62);
        (upper, lower) = (upperRow.Label, total.Label);
        lower.Color = Palette.Gold;
        return Ui.Plate("Sheet", Plates.Panel(Palette.Blue), 800, 450).At(0, -30).Holding(
            Ui.Caption("_reward", 50, 310, Palette.Cyan, Alignment.Left).At(-150, 78), upperRow, total);
    }

    private static Widget Emblem(Sprite picture) => new Widget("Emblem").At(0, 505).With(new PopIn(delay: 0.25f))
        .Holding(Ui.Icon(picture, 430).With(new Swaying(3) { Turn = new(0, 0, 3), Move = new(0, 6, 0) }));

    private static Widget Ribbon(string key, Color color) => Ui.Title(key, color, 960, 220).At(0, 205).With(new PopIn());

    /// <summary>Once its coins have run down to the large line, a "+0" beside "Reward" would read as no reward.</summary>
    private sealed class FadesWhenSpent : Component
    {
        private const float FadeSeconds = 0.3f;

        protected override void OnFrame()
        {
            var row = (Widget)Owner;
            row.Alpha = row.Label.Text == "+0" ? MathF.Max(0, row.Alpha - Time.Step / FadeSeconds) : 1;
        }
    }
}
