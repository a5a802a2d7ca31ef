/*
 * Takes a full-screen ad from the pause at its start to the Closed signal. Play pauses the world,
 * opens the screen and starts a countdown that advances frame by frame. Dismiss stops the
 * countdown, and the world resumes only once the screen is gone. The countdown field tells whether
 * a dismissal is still due.
 */
using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Platform.Ads;

/// <summary>Plays one full-screen house ad at a time. The game and its sound stand still meanwhile.</summary>
internal sealed class AdPlayer : Component
{
    private const float InterstitialSeconds = 2;
    private const float VideoSeconds = 5;

    // Long enough that the second press of a double click does not throw the reward away.
    private const float SkippableAfterSeconds = 1;

    private Sequence? countdown;

    /// <summary>
    /// The object ignores the pause that SetPlaying causes; otherwise the countdown would stand
    /// still with the game.
    /// </summary>
    public AdPlayer() => World.Spawn(new SceneObject("Ad player") { IgnoresPause = true }.With(this));

    public IHouseAdScreens Screens =>
        field ??= World.Find<IHouseAdScreens>() ?? throw new InvalidOperationException("The scene has no house ads.");

    public bool IsPlaying { get; private set; }

    /// <summary>Nobody is watching, so the countdown waits.</summary>
    public bool IsHeld { get; set; }

    public void Play(AdFormat format, Action<AdSignal> report)
    {
        SetPlaying(true);
        Screens.Open(format, dismiss: () => Dismiss(report));
        report(AdSignal.Opened);
        countdown = Run(format switch
        {
            AdFormat.Rewarded => PlayVideo(report),
            AdFormat.OfferWall => CountDown(0),
            _ => CountDown(InterstitialSeconds),
        });
    }

    private IEnumerator<Wait> PlayVideo(Action<AdSignal> report) =>
        CountDown(VideoSeconds, SkippableAfterSeconds, finished: () => report(AdSignal.Rewarded));

    private IEnumerator<Wait> CountDown(float seconds, float? skippableAfter = null, Action? finished = null)
    {
        // While held, frame keeps its value, so neither the skip nor the reward comes closer.
        for (var frame = 0; frame < Time.FramesIn(seconds); frame += IsHeld ? 0 : 1)
        {
            Screens.ShowCountdown(seconds - frame * Time.Step, seconds);
            // Without a limit this compares with null, which is false, so no skip is offered.
            if (frame * Time.Step >= skippableAfter)
            {
                Screens.AllowSkip();
            }

            yield return Wait.Frame;
        }

        Screens.ShowCountdown(0, seconds);
        finished?.Invoke();
    }

    private void Dismiss(Action<AdSignal> report)
    {
        if (countdown is null)
        {
            return;
        }

        countdown.Stop();
        // Cleared before the screen closes, so a second press meanwhile returns above and Closed
        // is reported once.
        countdown = null;
        Screens.Close(gone: () =>
        {
            SetPlaying(false);
            report(AdSignal.Closed);
        });
    }

    private void SetPlaying(bool isPlaying) => IsPlaying = World.IsPaused = World.Audio.Paused = isPlaying;
}
