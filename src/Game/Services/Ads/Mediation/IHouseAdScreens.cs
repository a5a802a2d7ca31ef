namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>The pictures of the game's own ads. The scene holds one; a mediation that serves house ads finds and drives it.</summary>
public interface IHouseAdScreens
{
    void ShowBanner(bool atTop);

    void HideBanner();

    /// <summary>Covers the screen with an ad that takes every press, and calls <paramref name="dismiss"/> on its way out.</summary>
    void Open(AdFormat format, Action dismiss);

    /// <summary>The time until the ad has run its course. At zero it offers its close button.</summary>
    void ShowCountdown(float secondsLeft, float totalSeconds);

    /// <summary>Offers a way out before the countdown is over.</summary>
    void AllowSkip();

    /// <summary>Takes the ad away, and calls <paramref name="gone"/> when it no longer takes presses.</summary>
    void Close(Action gone);
}
