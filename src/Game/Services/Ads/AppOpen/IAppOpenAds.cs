namespace MusterRoad.Game.Services.Ads.AppOpen;

/// <summary>The part of the phone that notices the app being opened, and has an app-open ad of its own.</summary>
public interface IAppOpenAds
{
    /// <summary>The moment for an app-open ad has come; the text says why. Raised on any thread.</summary>
    event Action<string> Opened;

    /// <param name="showAt">Seconds after the launch before which nothing is shown.</param>
    /// <param name="showsAtLaunch">Whether the launch counts as an opening, or only a return from the background.</param>
    /// <param name="gapSeconds">The least time between two openings that are reported.</param>
    void Configure(int showAt, bool showsAtLaunch, int gapSeconds);

    void Show();
}
