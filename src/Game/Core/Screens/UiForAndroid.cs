using MusterRoad.Game.Services.Ads;

namespace MusterRoad.Game.Core.Screens;

/// <summary>Makes room for the ad banner at the top of the screen, and shows the splash picture at the start.</summary>
public sealed class UiForAndroid : Component
{
    private const float BannerClearance = 80;
    private const float SplashSeconds = 2;
    private const float BannerDelay = 1;

    /// <summary>Widgets that hang from the top of the screen: they move down.</summary>
    public required IReadOnlyList<Widget> Lowered { get; init; }

    /// <summary>Widgets that cover their parent: they lose a band at the top.</summary>
    public required IReadOnlyList<Widget> Shortened { get; init; }

    /// <summary>
    /// The strip behind the banner. It is built at the bottom of the screen, as high as it is to be at the top.
    /// </summary>
    public required Widget bgbanner { get; init; }

    public required SceneObject splash { get; init; }

    protected override void OnFirstFrame()
    {
        setPos4ShowbannerTop();
        splash.Show();
        After(SplashSeconds, RemoveSplash);
        After(BannerDelay, showBanner);
    }

    private static void showBanner() => AdsHelper.Instance.showBanner(0, 0);

    private void RemoveSplash() => splash.Hide();

    private void setPos4ShowbannerTop()
    {
        Log.Debug($"mysdk: check safe area ymin=0, ymax={Screen.Height}, ys={Screen.Height}");
        foreach (var widget in Lowered)
            widget.LocalPosition += Vector3.Down * BannerClearance;
        foreach (var widget in Shortened)
            widget.At(0, -BannerClearance / 2).SizeDelta = new(0, -BannerClearance);
        bgbanner.Anchor = new(new(0, 1 - bgbanner.Anchor.Max.Y), Vector2.One);
        bgbanner.SizeDelta = Vector2.Zero;
    }
}
