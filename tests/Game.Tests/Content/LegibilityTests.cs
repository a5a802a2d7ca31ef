/*
 * Forces the widgets of all canvases to show at once, in one language per run, and checks how
 * small each label's text had to be set to fit. The game starts with large numbers in its
 * counters, opens ads and the end panel, then refreshes the texts before measuring.
 */
using MusterRoad.Content.Ads;
using MusterRoad.Content.Languages;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Game.Tests.Content;

public sealed class LegibilityTests
{
    /// <summary>In the screen's 1080 pixels; the usual window shows half of that.</summary>
    private const float SmallestSize = 22;

    public static TheoryData<string> Codes => [.. LanguageFiles.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void No_label_on_any_screen_shrinks_too_far(string code)
    {
        using var game = TestGame.Start(() =>
        {
            World.Current.Settings.SetString("mem_set_lang", code);
            (PlayerPrefsUtil.Level, PlayerPrefsUtil.ATKLevel, PlayerPrefsUtil.CurrentCoinPlayer) = (128, 100, 1_234_567);
        }).Press("Rate");
        var ads = game.World.Find<HouseAdScreens>()!;
        foreach (var format in (AdFormat[])[AdFormat.OfferWall, AdFormat.AppOpen, .. Enumerable.Repeat(AdFormat.Rewarded, 5)])
            ads.Open(format, () => { });
        UIController.Instance.OpenEndGamePanel(isWin: false, isBonus: false);

        // The list is finished before the first Show, so widgets that change the tree cannot
        // disturb the walk.
        var screens = game.World.Screen.Canvases.SelectMany(canvas => canvas.Owner.Subtree()).OfType<Widget>().ToList();
        screens.ForEach(widget => widget.Show());
        game.Step(2);

        // A panel may have switched some of its parts off again, and made new ones.
        foreach (var text in game.World.Root.AllInChildren<TextMutil>())
            text.setText();
        var labels = game.World.Screen.Canvases.SelectMany(canvas => canvas.Owner.AllInChildren<Label>()).ToList();
        // Without this floor, a walk that found no labels would pass the next check.
        Assert.True(labels.Count > 100);
        Assert.False(labels.Any(IsTooSmall), string.Join('\n', labels.Where(IsTooSmall).Select(Describe).Distinct()));
    }

    /// <summary>
    /// The limit is the smaller of 22 and the label's own size: 40 fitted at 21 fails, while 18 set
    /// at 18 passes.
    /// </summary>
    private static bool IsTooSmall(Label label) =>
        label.Text.Length > 0 && label.FittedSize < MathF.Min(SmallestSize, label.FontSize);

    private static string Describe(Label label) => $"\"{label.Text}\" is set at {label.FittedSize:0} in {label.Owner}";
}
