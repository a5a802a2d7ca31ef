namespace MusterRoad.Content.Shop.Shelves;

/// <summary>The parts that the entries of the skin shops and of the weapon shop share.</summary>
internal static class Showcase
{
    private static readonly Color[] Grades = [Palette.Green, Palette.Blue, Palette.Purple, Palette.Orange];

    /// <summary>The later the page, the grander the colour of its tiles.</summary>
    public static Color ColorOf(int page) => Grades[page];

    public static Widget Tile(string name, Color color) => new Widget(name).With(new Picture(Plates.Tile(color)));

    /// <summary>Marks what the hero has on.</summary>
    public static Widget Frame() =>
        Widget.Covering("Frame", margin: -8).With(new Picture(Plates.Frame(Palette.Gold))).Hidden().Holding(
            Ui.Plate("Mark", Plates.Tile(Palette.Green), 72, 72).At(Anchor.TopRight, -30, -30).With(new PopIn())
                .Holding(Ui.Icon(Icons.Tick, 46).At(0, 2)));
}
