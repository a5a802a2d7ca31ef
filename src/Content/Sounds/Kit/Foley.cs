using static MusterRoad.Content.Sounds.Kit.Synth;

namespace MusterRoad.Content.Sounds.Kit;

/// <summary>The noises that things make, shared by the sounds of every subject.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow: a tone that drops fast from <paramref name="hertz"/>.</summary>
    public static Signal Thump(float seconds, float hertz) => Sine(seconds, (hertz, hertz * 0.42f, hertz * 0.3f)).Decay();

    public static Signal Click(float hertz) => Noise(0.018f + 4 / hertz).BandPass(hertz, q: 3).Decay() * 3;

    /// <summary>Wood.</summary>
    public static Signal Knock(float hertz) =>
        Sine(0.09f, hertz).Decay(6) + Sine(0.05f, hertz * 2.3f).Decay(6) * 0.6f + Click(hertz * 3.5f) * 0.6f;

    /// <summary>Metal, whose overtones are out of tune with each other.</summary>
    public static Signal Clink(float seconds, float hertz) =>
        Sine(seconds, hertz).Decay(6) + Sine(seconds * 0.7f, hertz * 1.59f).Decay(6) * 0.5f
        + Sine(seconds * 0.4f, hertz * 2.41f).Decay(6) * 0.3f;

    public static Signal Whoosh(float seconds, Sweep hertz) =>
        Noise(seconds).BandPass(hertz, q: 2).Fade(seconds * 0.35f, seconds * 0.65f) * 2;

    /// <summary>A report or a blast: noise that darkens as it dies, over a thump.</summary>
    public static Signal Bang(float seconds, Sweep brightness, float thumpHertz) =>
        (Noise(seconds).LowPass(brightness, q: 1).Decay() * 2 + Thump(seconds * 0.7f, thumpHertz) * 0.6f).Drive(1.5f);

    public static Signal Rumble(float seconds) => Noise(seconds).LowPass((420, 110)).Decay(3) * 5;

    /// <summary>Pieces that land ever more softly.</summary>
    public static Signal Debris(int count, float seconds, Func<Random, Signal> piece) =>
        Scatter(count, seconds, random => piece(random) * random.Between(0.3f, 1)).Decay(2);

    public static Signal Crackle(int count, float seconds) => Debris(count, seconds, random => Click(random.Between(1500, 5000)));

    public static Signal Sparkle(int count, float seconds) =>
        Debris(count, seconds, random => Sine(0.12f, random.Between(3000, 6500)).Decay());

    public static Signal Applause(float seconds) => Scatter((int)(seconds * 70), seconds, random =>
        Noise(random.Between(0.03f, 0.06f)).BandPass(random.Between(900, 2600), q: 2).Decay(7) * random.Between(0.6f, 2.5f));
}
