using MusterRoad.Content.Shop.Motion;
using MusterRoad.Content.Skins;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Shop;

namespace MusterRoad.Content.Shop;

/// <summary>The widgets that the screens of gifts and shops share.</summary>
internal static class Prizes
{
    /// <summary>Where the button that a screen hopes for lies.</summary>
    private const float OfferY = -490;

    public static IReadOnlyList<Sprite> SkinIcons { get; } = [.. Wardrobe.Heads.Concat(Wardrobe.BackPacks).Select(Wardrobe.Icon)];

    /// <summary>A hidden screen of its own for a gift, under a title.</summary>
    public static Widget Stage(string name, Color color, string titleKey, float raysY)
    {
        var stage = Widget.Covering(name).With(new Picture(Plates.Backdrop(color)), new FadeIn()).Hidden();
        stage.Blocks = true;
        return stage.Holding(
            Ui.Rays(1500, color.Lighter(0.7f).Faded(0.8f)).At(0, raysY),
            Ui.Title(titleKey, Palette.Orange, 940, 200).At(0, 540).With(new PopIn()));
    }

    public static Widget Offer(string name, string key) => Arriving(name, Palette.Green, Icons.Video, key, ButtonType.ADs);

    public static Widget Continue(string name) => Arriving(name, Palette.Blue, Icons.ArrowRight, "_continue", ButtonType.Normal);

    public static Widget Skip(string name) => Ui.Button(name, Palette.Grey, 500, 130).At(0, -700).With(new FadeIn())
        .Holding(Ui.Caption("_nothanks", 50, 430).At(0, Plates.Depth / 2));

    /// <summary>Confetti, and a line that says that the prize is won.</summary>
    public static Widget Won(float y) => Widget.Covering("Won").Holding(
        Sparks.Confetti(), Ui.Caption("_itsyours", 96, 900, Palette.Gold).At(0, y).With(new PopIn()));

    /// <summary>Sparks that fly about <paramref name="reach"/> pixels when they are told to.</summary>
    public static Flourish Flourish(Widget parent, float reach, float y = 0)
    {
        var sparks = Sparks.Burst(Palette.Gold, count: 10 + (int)reach / 15, speed: 3 * reach);
        sparks.Get<ParticleEmitter>().PlaysOnEnable = false;
        return parent.Add(sparks.At(0, y)).Attach(new Flourish { coinFX = FlyingCoins });
    }

    /// <summary>A handful of coins that scatter, and close up again on their way to the counter.</summary>
    public static SceneObject FlyingCoins()
    {
        var dice = World.Current.LookDice;
        return new Widget("Flying Coins").With(new ItemToUI()).Holding([.. Enumerable.Range(0, 3).Select(_ =>
            Ui.Icon(Icons.Coin, 80).With(new Scatter(new(dice.Range(-130f, 130f), dice.Range(-90f, 110f), 0))))]);
    }

    public static Swaying Floating() => new(2.6f) { Move = new(0, 14, 0), Turn = new(0, 0, 3) };

    private static Widget Arriving(string name, Color color, Sprite icon, string key, ButtonType type) =>
        Ui.Button(name, color, icon, key, 640, 175, type).At(0, OfferY).With(new Arriving());
}
