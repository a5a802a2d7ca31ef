using MusterRoad.Content.Kit;

namespace MusterRoad.Content.Ads;

/// <summary>The house ads, in the order in which they take turns.</summary>
internal static class Tips
{
    public static readonly Tip[] All =
    [
        new("_tipMuster", Palette.Blue, Icons.CrossedSwords, TipScenes.Muster),
        new("_tipTraps", Palette.Red, TipScenes.SawIcon, TipScenes.Traps),
        new("_tipKeys", Palette.Purple, Icons.Key, TipScenes.Keys),
        new("_tipBoost", Palette.Green, TipScenes.BoltIcon, TipScenes.Boost),
        new("_tipBase", Palette.Orange, Icons.Castle, TipScenes.Base),
    ];

    public static Tip At(int turn) => All[turn % All.Length];

    /// <summary>The little sign that tells an ad from the game.</summary>
    public static Widget AdMark(float height) => Ui.Plate("Ad Mark", Plates.Patch(Ui.Shadow), 4.6f * height, height)
        .Holding(Ui.Caption("_ad", 0.6f * height, 4.1f * height, Palette.Gold));
}
