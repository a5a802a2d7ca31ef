/*
 * Builds the panel that follows a battle or bonus turn. The constructor creates both verdicts and
 * the ad offer, lays them on Content together with the two exit buttons, and gives the lot to
 * CheckReward on the hidden Root. ScreenStack wires Skip and Continue to UIController as well.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Shop.Results;

namespace MusterRoad.Content.Screens;

/// <summary>The panel after a battle or a bonus turn, with its offer of more coins for an ad.</summary>
internal sealed class ResultScreen
{
    /// <summary>
    /// The ad offer and Continue share this height and the middle of the screen, so they would
    /// overlap if both were shown.
    /// </summary>
    private const float OfferY = -400;

    public ResultScreen()
    {
        var (won, lost) = (Verdict.Won(), Verdict.Lost());
        var amount = Ui.Text("", 76, 290).At(10, Plates.Depth / 2);
        var offer = Ui.Button("Watch Ad", Palette.Green, 620, 180, ButtonType.ADs).At(0, OfferY).Holding(
            amount,
            Ui.Icon(Icons.Video, 120).At(Anchor.Left, 100, Plates.Depth / 2),
            Ui.Icon(Icons.Coin, 104).At(Anchor.Right, -92, Plates.Depth / 2));

        // Sheet hands out its two coin texts here, so this has to run before CheckReward is set up
        // with them.
        Content = Widget.Covering("Content")
            .Holding(Verdict.Sheet(out var upper, out var lower), won, lost, offer, Continue, Skip);
        Root = Ui.Veil("Result Panel").Hidden().Holding(Content).With(new CheckReward
        {
            winTitle = won,
            loseTitle = lost,
            bonusCoinDisplay = upper,
            totalCoinDisplay = lower,
            watchAdsButton = offer,
            adRewardDisplay = amount.Label,
            skipButton = Skip,
            continueButton = Continue,
        });
    }

    public Widget Root { get; }

    public Widget Content { get; }

    public Widget Skip { get; } = Ui.Button("No Thanks", Palette.Grey, 500, 130).At(0, -610).With(new FadeIn())
        .Holding(Ui.Text("", 50, 430).At(0, Plates.Depth / 2));

    public Widget Continue { get; } =
        Ui.Button("Continue", Palette.Blue, Icons.ArrowRight, "_continue", 620, 170).At(0, OfferY).With(new FadeIn());
}
