using static MusterRoad.Content.Sounds.Kit.Synth;

namespace MusterRoad.Content.Sounds.Kit;

/// <summary>Cartoon voices: a buzz and a little breath, shaped by a vowel.</summary>
internal static class Voices
{
    public static Signal Say(Vowel vowel, float seconds, Sweep pitch) =>
        Mouth(vowel, Saw(seconds, pitch, vibrato: 0.012f) + Noise(seconds) * 0.25f).Fade(0.015f, seconds * 0.4f);

    /// <summary>"Go!"</summary>
    public static Signal Go(float seconds, float hertz) =>
        Foley.Click(1700) * 0.25f + Say(Vowel.Oh, seconds, (hertz * 0.9f, hertz * 1.15f, hertz * 0.92f)).At(0.015f);

    /// <summary>"Ha!"</summary>
    public static Signal Ha(float seconds, float hertz) =>
        Mouth(Vowel.Ah, Noise(0.07f)).Fade(0.03f, 0.03f) * 0.7f
        + Say(Vowel.Ah, seconds, (hertz, hertz * 1.05f, hertz * 0.82f)).At(0.04f);

    /// <summary>Many throats, each starting within <paramref name="seconds"/> and holding its cry for about a second.</summary>
    public static Signal Crowd(Vowel vowel, int count, float seconds, float lowestHertz) => Scatter(count, seconds, random =>
    {
        float length = random.Between(0.7f, 1.4f), hertz = lowestHertz * random.Between(1, 2);
        return Say(vowel, length, (hertz * 0.85f, hertz * 1.1f, hertz * 0.85f)).Fade(0.15f, 0.2f) * random.Between(0.2f, 0.5f);
    });

    private static Signal Mouth(Vowel vowel, Signal throat) =>
        throat.BandPass(vowel.Low, q: 5) * 2 + throat.BandPass(vowel.Middle, q: 7) * -1.8f + throat.BandPass(vowel.High, q: 9);
}
