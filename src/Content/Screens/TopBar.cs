/*
 * Makes the coin and diamond counters and a bunting strip drawn in code. Root holds just the two
 * counters; BannerStrip is a separate widget that whoever builds the screen has to place.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Shop;

namespace MusterRoad.Content.Screens;

/// <summary>The wallet in the top right corner, and the strip that the ad banner lies on.</summary>
internal sealed class TopBar
{
    public const float StripHeight = 110;

    private static readonly Sprite Bunting = Sprite.Stretchy("Bunting", (c, size) =>
    {
        const float Pennant = 72;
        Color[] colors = [Palette.Gold, Palette.Red, Palette.Cream, Palette.Blue, Palette.Green];
        c.Box(-2, -2, size.X + 4, size.Y + 4, 0, new Brush(Palette.Ink, Palette.Night));
        // Each pennant is a triangle 60 wide in a step of 72, its point 66 below its top edge: for
        // i = 1 it runs from x = 78 to 138, with the point at (108, 80).
        for (var i = 0; i * Pennant < size.X; i++)
            c.Shape($"M{i * Pennant + 6} 14h{Pennant - 12}l{6 - Pennant / 2} 66Z",
                Color.Lerp(colors[i % colors.Length], Palette.Night, 0.6f));
        c.Box(0, 10, size.X, 6, 0, Palette.Night.Lighter(0.25f));
        c.Box(0, size.Y - 7, size.X, 7, 0, Palette.Ink);
    });

    public TopBar()
    {
        Root = Widget.Covering("Top Bar").Holding(Coins, Diamonds);
        // The icon is looked up by its sprite's name, so the tag depends on Ui.Amount naming the
        // child that way.
        Coins.Child(Icons.Coin.Name).Tag = ItemToUI.CounterTag;
    }

    public Widget Root { get; }

    public Widget Coins { get; } = Ui.Amount("Coins", Icons.Coin, 260).At(Anchor.TopRight, -154, -92);

    public Widget Diamonds { get; } = Ui.Amount("Diamonds", Icons.Diamond, 260).At(Anchor.TopRight, -154, -184);

    public Widget BannerStrip { get; } =
        new Widget("Banner Strip") { Anchor = new(Vector2.Zero, new(1, StripHeight / Screen.Height)) }.With(new Picture(Bunting));
}
