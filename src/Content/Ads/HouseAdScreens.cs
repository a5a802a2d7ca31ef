/*
 * Owns the canvases for the banner and for full-screen ads. Build puts both under one scene
 * object. Open then creates an ad, the countdown and skip calls are passed on to it, and Close
 * fades it out; calls that arrive with no ad open have no effect.
 */
using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Content.Ads;

/// <summary>Puts the house ads on screen: the banner over the game's own screens, a full-screen ad over everything.</summary>
public sealed class HouseAdScreens : Component, IHouseAdScreens
{
    private const int BannerOrder = 70;
    private const int FullScreenOrder = 100;
    private const float FadeSeconds = 0.15f;

    private readonly Widget banner = AdBanner.Build();
    private readonly Widget stage = Canvas.Create("Full-Screen Ads", FullScreenOrder);
    private FullScreenAd? current;

    // The banner begins with the first tip.
    private int turn = 1;

    public static SceneObject Build()
    {
        var screens = new HouseAdScreens();
        return new SceneObject("House Ads").With(screens)
            .Holding(Canvas.Create("Banner Ads", BannerOrder).Holding(screens.banner), screens.stage);
    }

    /// <summary>
    /// Half the strip's height inwards from the chosen edge: down from the top, up from the bottom.
    /// </summary>
    public void ShowBanner(bool atTop) =>
        banner.At(atTop ? Anchor.Top : Anchor.Bottom, 0, AdBanner.Height / (atTop ? -2 : 2)).Show();

    public void HideBanner() => banner.Hide();

    /// <summary>
    /// Each opening moves on by one tip, and Tips.At wraps round after the last.
    /// </summary>
    public void Open(AdFormat format, Action dismiss)
    {
        current = new FullScreenAd(format, Tips.At(turn++), dismiss);
        stage.Add(current.Root);
    }

    public void ShowCountdown(float secondsLeft, float totalSeconds) => current?.ShowCountdown(secondsLeft, totalSeconds);

    public void AllowSkip() => current?.AllowSkip();

    public void Close(Action gone)
    {
        var leaving = current?.Root;
        // Cleared before the fade, so that late countdown calls no longer reach the ad that is
        // leaving.
        current = null;
        leaving?.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            leaving.Destroy();
            gone();
        });
    }
}
