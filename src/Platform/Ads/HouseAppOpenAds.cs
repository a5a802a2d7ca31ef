/*
 * Announces moments at which an app-open ad could appear, and plays one when Show is called.
 * Configure subscribes to background changes and may set a launch timer; both lead to Report,
 * which raises Opened unless the last report is too recent. Nothing here calls Show, so that is up
 * to the listener.
 */
using MusterRoad.Game.Services.Ads.AppOpen;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Platform.Device;

namespace MusterRoad.Platform.Ads;

/// <summary>Reports the launch, and each return from the background, once a remote configuration has asked for that.</summary>
public sealed class HouseAppOpenAds : IAppOpenAds
{
    // A configuration that comes later than this finds the player busy.
    private const float LaunchSeconds = 10;

    private Sequence? launch;
    private DateTimeOffset? lastReport;
    private int gapSeconds;

    public event Action<string>? Opened;

    private static World World => World.Current;

    private static AdPlayer Player => World.Shared<AdPlayer>();

    public void Configure(int showAt, bool showsAtLaunch, int gapSeconds)
    {
        this.gapSeconds = gapSeconds;
        // Removed first, so that configuring again leaves a single subscription.
        World.BackgroundChanged -= OnBackgroundChanged;
        World.BackgroundChanged += OnBackgroundChanged;
        launch?.Stop();
        if (showsAtLaunch && World.Seconds <= LaunchSeconds)
        {
            // With showAt 5 and the world 2 seconds old, the wait is 3 seconds.
            launch = Player.After(Math.Min(showAt, LaunchSeconds) - (float)World.Seconds, () => Report("launch"));
        }
    }

    public void Show()
    {
        if (!Player.IsPlaying)
        {
            Player.Play(AdFormat.AppOpen, signal => Log.Debug("mysdk: app-open ad " + signal));
        }
    }

    private void OnBackgroundChanged(bool isInBackground)
    {
        if (!isInBackground)
        {
            Report("resume");
        }
    }

    private void Report(string occasion)
    {
        // With a gap of 30, a return 20 seconds after the last report is dropped and does not move
        // lastReport.
        if (lastReport is not { } last || (World.Now - last).TotalSeconds >= gapSeconds)
        {
            lastReport = World.Now;
            OtherThread.Answer(Opened, occasion);
        }
    }
}
