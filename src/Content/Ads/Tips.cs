using MusterRoad.Content.Kit;

namespace MusterRoad.Content.Ads;

/// <summary>The house ads, in the order in which they take turns.</summary>
internal static class Tips
{
    public static readonly Tip[] All =
    [
        new("_tipMuster", Palette.Blue, Icons.Plus, () => Ui.Icon(Icons.Plus, 500)),
        new("_tipTraps", Palette.Red, Icons.Hand, () => Ui.Icon(Icons.Hand, 500)),
        new("_tipKeys", Palette.Purple, Icons.Key, () => Ui.Icon(Icons.Key, 500)),
        new("_tipBoost", Palette.Green, Icons.ArrowUp, () => Ui.Icon(Icons.ArrowUp, 500)),
        new("_tipBase", Palette.Orange, Icons.Castle, () => Ui.Icon(Icons.Castle, 500)),
    ];

    public static Tip At(int turn) => All[turn % All.Length];

    /// <summary>The little sign that tells an ad from the game.</summary>
    public static Widget AdMark(float height) => Ui.Plate("Ad Mark", Plates.Patch(Ui.Shadow), height * 2.6f, height)
        .Holding(Ui.Caption("_ad", height * 0.52f, height * 2.2f, Palette.Gold));
}
