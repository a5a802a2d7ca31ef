/*
 * Synthesises the longer pieces: running feet, a fanfare, battle and victory crowds, fireworks and
 * a progress jingle. Each row hands Once or Loop a recipe that layers signals by addition, scales
 * them by multiplication and delays them with At. Loop also passes its length in seconds into the
 * recipe, so that layers and loop point agree. The helpers at the end build layers that the rows
 * share.
 */
using MusterRoad.Content.Sounds.Kit;
using MusterRoad.Engine.Audio;
using static MusterRoad.Content.Sounds.Kit.Foley;
using static MusterRoad.Content.Sounds.Kit.Instruments;
using static MusterRoad.Content.Sounds.Kit.Synth;
using static MusterRoad.Content.Sounds.Kit.Voices;

namespace MusterRoad.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// Multiplied by the stride count this gives the loop's length, 24 * 0.22 = 5.28 seconds, so
    /// the beat carries on evenly across the seam.
    /// </summary>
    private const float StrideSeconds = 0.22f;
    /// <summary>
    /// Keep this even: odd strides are softer, and an odd count would put two loud strides together
    /// at the seam.
    /// </summary>
    private const int StridesPerLoop = 24;

    /// <summary>
    /// The factors inside a recipe only balance its layers, since mastering sets the final level.
    /// </summary>
    private static Sound[] Ambience() =>
    [
        Loop("Running", -26, StridesPerLoop * StrideSeconds, seconds =>
            Repeat(StridesPerLoop, StrideSeconds, stride => Footfall(new Random(stride)) * (stride % 2 == 0 ? 1 : 0.8f))
            + Scatter(StridesPerLoop * 3, seconds, random => Footfall(random) * random.Between(0.15f, 0.4f))
            + Scatter(StridesPerLoop, seconds, random => Clink(0.05f, random.Between(2400, 3600)) * 0.025f)),

        // The armies clash about two seconds in.
        Once("BeforeTheFight", -17, () =>
            (Tune(Brass, 0.11f, "D3+A3:3 D3+A3 D3+A3 D3+A3 F3+C4:3 G3+D4:2 A3+D4+A4:7")
             + Tune(Timpani, 0.11f, "D2:3 A2:3 D2:3 A2:2 D2:4 A2 A2 D2") * 0.7f
             + Repeat(34, 0.055f, tap => Snare(0.09f + tap * 0.001f) * (0.1f + tap * 0.012f))).Reverb(0.9f)),

        Once("BattleCrowd", -19, () =>
            (Crowd(Vowel.Ah, 44, 2.4f, lowestHertz: 135)
             + Scatter(60, 3, random => Footfall(random) * 0.4f)
             + Tune(Timpani, 0.2f, "D2:2 D2 D2 A2:2 D2:2 D2:2 D2 D2 A2:2 D2:2") * 0.5f).Reverb(1, 0.4f).Fade(0.1f, 1.6f)),

        Once("FinishWinApplause", -19, () =>
            (Applause(4) + Crowd(Vowel.Yay, 22, 1.3f, lowestHertz: 220) * 0.6f + Whistle(2100).At(0.5f) + Whistle(2450).At(1.5f))
            .Reverb(0.8f, 0.4f).Fade(0.1f, 2.6f)),

        Loop("FireworksApplause", -21, 8, seconds =>
            (Applause(seconds) * 0.55f + Crowd(Vowel.Yay, 18, seconds, lowestHertz: 230) * 0.25f
             + Scatter(6, seconds, Firework)).Reverb(1, 0.4f)),

        Once("FillProgress", -20, () =>
            Tune(Marimba, 0.04f, "C5 D5 E5 G5 A5 C6 D6 E6") + Sine(0.36f, (260, 780)).Fade(0.05f, 0.08f) * 0.3f
            + Tune(Bell, 0.1f, "G6").At(0.33f)),
    ];

    /// <summary>
    /// Seeding Random with the stride number repeats that stride's draws whenever the recipe runs.
    /// </summary>
    private static Signal Footfall(Random random) =>
        Thump(0.08f, random.Between(230, 300)) * 0.6f
        + Noise(random.Between(0.06f, 0.09f)).BandPass(random.Between(550, 950), q: 0.9f).LowPass(2500).Decay() * 1.6f;

    private static Signal Whistle(float hertz) =>
        Sine(0.5f, new Sweep(hertz * 0.7f, hertz, hertz * 1.05f, hertz * 0.8f)).Fade(0.06f, 0.15f) * 0.12f;

    /// <summary>
    /// The rising whistle lasts 0.6 seconds and the burst follows at 0.62; its crackle is delayed
    /// twice, to 0.77.
    /// </summary>
    private static Signal Firework(Random random) =>
        Sine(0.6f, (random.Between(900, 1300), random.Between(2000, 2800)), vibrato: 0.01f).Fade(0.2f, 0.3f) * 0.06f
        + (Bang(random.Between(0.4f, 0.7f), (3000, 300, 120), 150) * 0.6f
           + Crackle(random.Next(25, 40), 0.8f).At(0.15f) * 0.7f).At(0.62f);
}
