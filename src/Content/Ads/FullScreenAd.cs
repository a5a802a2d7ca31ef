/*
 * Builds every widget of one ad in its constructor, then only shows, hides and updates them. It
 * keeps no time itself: its owner calls ShowCountdown with the seconds left, and AllowSkip when
 * the ad may be cut short. At zero the dial, the skip button and the progress bar give way to the
 * close and leave buttons. Those two and the skip button share the dismiss callback, and removing
 * Root is left to the owner.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Content.Ads;

/// <summary>One showing of a full-screen ad: a tip, and a countdown that turns into the close button.</summary>
internal sealed class FullScreenAd
{
    /// <summary>
    /// Shared by the dial and the close button, so that the button appears exactly where the
    /// countdown was.
    /// </summary>
    private const float CornerX = -100;
    private const float CornerY = -100;
    private const float FooterY = 190;

    private static readonly Sprite Disc = Icons.Icon(c => c.Disc(50, 50, 50, Color.White));

    private readonly Picture ring;
    private readonly Label seconds;
    private readonly Widget dial;
    private readonly Widget close;
    private readonly Widget skip;
    private readonly Widget watching;
    private readonly Widget leave;
    private readonly Picture progress;
    /// <summary>
    /// The countdown writes only whole numbers of 1 or more, so -1 makes the first call set the
    /// text.
    /// </summary>
    private int secondsShown = -1;

    public FullScreenAd(AdFormat format, Tip tip, Action dismiss)
    {
        var isRewarded = format == AdFormat.Rewarded;
        Root = Widget.Covering($"{format} Ad").With(new Picture(Plates.Backdrop(tip.Color)), new FadeIn(0.15f));
        Root.Blocks = true;
        // The offer wall lists all the tips and takes only its backdrop's colour from the given
        // one. The other formats show that tip's poster, with a greeting as its heading when the
        // app opens.
        Root.Holding(
            format == AdFormat.OfferWall ? Wall() : Poster(tip, format == AdFormat.AppOpen ? "_adWelcome" : "_adTip"),
            Tips.AdMark(56).At(Anchor.TopLeft, 168, CornerY));

        dial = Root.Add(Ui.Icon(Disc, 124, Palette.Ink).At(Anchor.TopRight, CornerX, CornerY));
        ring = dial.Add(Widget.Covering("Ring", 7))
            .Attach(new Picture(Disc) { Color = Palette.Gold, FillMode = FillMode.Clockwise });
        seconds = dial.Add(Ui.Icon(Disc, 84, Palette.Ink)).Add(Ui.Text("", 56, 80)).Get<Label>();
        close = Root.Add(Ui.CloseButton("Close Ad").At(Anchor.TopRight, CornerX, CornerY).With(new PopIn()).Hidden());
        skip = Root.Add(SkipButton().At(Anchor.Top, 70, CornerY).With(new FadeIn()).Hidden());
        close.Get<ButtonController>().CallFunc = skip.Get<ButtonController>().CallFunc = dismiss;

        // Only a rewarded ad shows this, but it is built for each format, because ShowCountdown
        // fills the progress bar without asking which format it is.
        watching = Root.Add(new Widget("Watching") { IsActive = isRewarded }.At(Anchor.Bottom, 0, FooterY).Holding(
            Ui.Caption("_adWatch", 42, 940, caps: StateCapText.None).At(0, 50),
            Ui.Bar("Progress", Palette.Gold, 760, 56, out progress).At(0, -30),
            Ui.Icon(Icons.Star, 110).At(390, -26)));
        // It takes the footer that the progress bar leaves free, and speaks of a reward only if
        // the format gives one.
        leave = Root.Add(Ui.Button("Leave Ad", Palette.Green, Icons.Tick, isRewarded ? "_adEarned" : "_continue", 720)
            .At(Anchor.Bottom, 0, FooterY).With(new PopIn()).Hidden());
        leave.Get<ButtonController>().CallFunc = dismiss;
    }

    public Widget Root { get; }

    /// <summary>
    /// Zero or less ends the countdown before anything is divided by totalSeconds. Otherwise, with
    /// 7.5 of 30 seconds left, the ring is filled to 0.25, the bar to 0.75, and the dial reads 8.
    /// </summary>
    public void ShowCountdown(float secondsLeft, float totalSeconds)
    {
        if (secondsLeft <= 0)
        {
            dial.IsActive = skip.IsActive = watching.IsActive = false;
            close.Show();
            leave.Show();
            return;
        }

        ring.Fill = secondsLeft / totalSeconds;
        progress.Fill = 1 - ring.Fill;
        // Rounding up keeps the dial at 1 until time is really out. The text is rebuilt only when
        // the whole number changes, not at each call.
        if ((int)MathF.Ceiling(secondsLeft) is var whole && whole != secondsShown)
        {
            seconds.Text = $"{secondsShown = whole}";
        }
    }

    /// <summary>
    /// Meant for a running countdown, whose end hides the button again.
    /// </summary>
    public void AllowSkip() => skip.Show();

    private static Widget SkipButton() => Ui.Button("Skip Ad", Palette.Grey, 440, 96)
        .Holding(Ui.Caption("_adSkip", 36, 390, caps: StateCapText.None).At(0, Plates.Depth / 2));

    /// <summary>
    /// Calling Illustration builds a new diorama for this showing.
    /// </summary>
    private static Widget Poster(Tip tip, string headingKey) => new Widget("Poster").Holding(
        Ui.Rays(1900, tip.Color.Lighter(0.5f).Faded(0.6f)).At(0, 150),
        Ui.Plate("Frame", Plates.Panel(Palette.Gold), 940, 900).At(0, 160).With(new PopIn()).Holding(
            tip.Illustration().At(0, Plates.Depth / 2),
            Ui.Title(headingKey, Palette.Orange, 760, 160).At(Anchor.Top, 0, 10)),
        Ui.Caption(tip.TitleKey, 88, 980, Palette.Gold).At(0, -380).With(new PopIn(0.15f)),
        Ui.Paragraph(tip.TextKey, 52, 900, 170).At(0, -530).With(new FadeIn(0.6f)));

    /// <summary>
    /// Rows are 220 high and 20 apart, so five tips take 5 * 220 + 4 * 20 = 1180.
    /// </summary>
    private static Widget Wall() => new Widget("Wall").Holding(
        Ui.Title("_adTip", Palette.Orange).At(0, 690),
        new Widget("Offers").At(0, -40)
            .With(new GridLayout { CellSize = new(960, 220), Spacing = new(0, 20), Columns = 1 })
            .Holding([.. Tips.All.Select(Offer)]));

    /// <summary>
    /// The emblem stands in for the illustration, so the wall builds no dioramas.
    /// </summary>
    private static Widget Offer(Tip tip) => Ui.Plate("Offer", Plates.Tile(tip.Color), 960, 220).Holding(
        Ui.Icon(tip.Emblem, 170).At(Anchor.Left, 125),
        Ui.Caption(tip.TitleKey, 52, 680).At(100, 56),
        Ui.Paragraph(tip.TextKey, 38, 680, 110).At(100, -32));
}
