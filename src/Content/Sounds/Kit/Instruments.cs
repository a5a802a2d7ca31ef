/*
 * Makes each instrument by filtering or summing Synth signals and shaping them with an envelope.
 * Layers may differ in length, the sum lasting as long as the longest, so high partials can stop
 * early and leave the fundamental ringing. Synth.Tune can play those that take seconds and hertz.
 */
using static MusterRoad.Content.Sounds.Kit.Synth;

namespace MusterRoad.Content.Sounds.Kit;

/// <summary>The band. Pitched instruments take a note's seconds and hertz; struck ones ring on past the note.</summary>
internal static class Instruments
{
    public static Signal Bell(float seconds, float hertz) =>
        Sine(seconds + 0.4f, hertz).Decay() + Sine(seconds + 0.15f, hertz * 2).Decay() * 0.3f
        + Sine(0.08f, hertz * 4.1f).Decay() * 0.12f;

    public static Signal Marimba(float seconds, float hertz) =>
        Sine(seconds + 0.15f, hertz).Decay() + Sine(0.06f, hertz * 4).Decay() * 0.35f;

    /// <summary>
    /// The filter closes from six times the pitch almost down to the fundamental, so the note dulls
    /// as it dies.
    /// </summary>
    public static Signal Pluck(float seconds, float hertz) =>
        Saw(seconds + 0.3f, hertz).LowPass((hertz * 6, hertz * 1.2f)).Decay();

    /// <summary>
    /// The second saw is 0.5 % sharp, so the two drift in and out of step: at 440 Hz they beat
    /// about 2.2 times a second.
    /// </summary>
    public static Signal Brass(float seconds, float hertz) =>
        (Saw(seconds, hertz, vibrato: 0.004f) + Saw(seconds, hertz * 1.005f) * 0.5f)
        .LowPass((hertz * 3, hertz * 5, hertz * 2.5f), q: 1.1f).Fade(0.02f, seconds * 0.35f) * 0.5f;

    /// <summary>A muted trombone that sags as it says "wah".</summary>
    public static Signal Trombone(float seconds, float hertz) =>
        Saw(seconds, (hertz, hertz, hertz * 0.96f), vibrato: 0.012f).LowPass((350, 1400, 400), q: 3).Fade(0.03f, seconds * 0.3f);

    public static Signal Timpani(float seconds, float hertz) =>
        Sine(seconds + 0.4f, (hertz * 1.04f, hertz, hertz)).Decay() + Sine(0.35f, hertz * 1.5f).Decay() * 0.5f
        + Sine(0.25f, hertz * 2).Decay() * 0.35f + Noise(0.06f).LowPass(900).Decay();

    public static Signal Snare(float seconds) =>
        Noise(seconds).BandPass(2800, q: 0.6f).Decay(6) + Sine(0.07f, (230, 180)).Decay() * 0.5f;

    public static Signal Cymbal(float seconds) => Noise(seconds).HighPass(4500).LowPass((11000, 6000)).Decay();
}
