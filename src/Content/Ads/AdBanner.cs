using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Content.Screens;

namespace MusterRoad.Content.Ads;

/// <summary>The strip that shows one tip after another. Presses go through it, so it never gets in the way of steering.</summary>
internal sealed class AdBanner : Component
{
    public const float Height = TopBar.StripHeight;

    private const float SecondsPerTip = 20;

    public static Widget Build() => new Widget("Ad Banner", Screen.Width, Height).With(new AdBanner()).Hidden();

    protected override void OnEnable() => Run(Rotate());

    private static Widget Strip(Tip tip) => Ui.Plate(tip.TitleKey, Plates.Backdrop(tip.Color), Screen.Width, Height)
        .With(new FadeIn(0.4f))
        .Holding(
            Ui.Plate("Edge", null, Screen.Width, 4, Palette.Ink).At(Anchor.Bottom, 0, 2),
            Ui.Icon(tip.Emblem, 78).At(Anchor.Left, 62, 2),
            Ui.Caption(tip.TitleKey, 34, 740, Palette.Gold, Alignment.Left).At(-50, 22),
            Ui.Caption(tip.TextKey, 28, 930, alignment: Alignment.Left, caps: default).At(45, -18),
            Tips.AdMark(40).At(Anchor.TopRight, -102, -28));

    private IEnumerator<Wait> Rotate()
    {
        for (var turn = 0; ; turn++)
        {
            // The strip before stays until the new one has faded in over it.
            var previous = Owner.Children.Count > 0 ? Owner.Children[^1] : null;
            previous?.DestroyAfter(1);
            Owner.Add(Strip(Tips.At(turn)));
            yield return Wait.Seconds(SecondsPerTip);
        }
    }
}
