namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>The pictures of the game's own ads. A mediation that serves house ads finds them in the scene.</summary>
public interface IHouseAdScreens
{
    void ShowBanner(bool atTop);

    void HideBanner();

    /// <summary>Shows an ad that takes every press, and whose buttons call <paramref name="dismiss"/>.</summary>
    void Open(AdFormat format, Action dismiss);

    /// <summary>The time until the ad has run its course. At zero it offers its close button.</summary>
    void ShowCountdown(float secondsLeft, float totalSeconds);

    /// <summary>Offers a way out before the countdown is over.</summary>
    void AllowSkip();

    /// <summary>Takes the ad away, and calls <paramref name="gone"/> when it no longer takes presses.</summary>
    void Close(Action gone);
}
