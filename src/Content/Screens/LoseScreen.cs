/*
 * Builds the panel for a lost run: a hidden veil holds the content layer with the verdict and the
 * retry button, and LosePanel receives the sheet's two texts for bonus and total coins.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Shop.Results;

namespace MusterRoad.Content.Screens;

/// <summary>The panel after the crowd has died on the road.</summary>
internal sealed class LoseScreen
{
    public LoseScreen()
    {
        Content = Widget.Covering("Content").Holding(Verdict.Sheet(out var upper, out var lower), Verdict.Lost(), Leave);
        Root = Ui.Veil("Lose Panel").Hidden().Holding(Content)
            .With(new LosePanel { bonusCoinsText = upper, totalCoinsText = lower });
    }

    public Widget Root { get; }

    public Widget Content { get; }

    public Widget Leave { get; } = Ui.Button("Try Again", Palette.Green, ScreenIcons.Retry, "_tryAgain", 620, 170).At(0, -400);
}
