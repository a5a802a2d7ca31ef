/*
 * Synthesises the sounds of menus, rewards and placing soldiers. Tunes and struck objects are
 * layered directly in the rows, while the shouts go through Squad, which calls one shout recipe at
 * three pitches and mixes the results.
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
    /// Offsets passed to At are written by hand and must follow the timing of the layer before. In
    /// "BuildSound" the blows fall at 0, 0.15 and 0.3 seconds, rising from 290 to 380 in pitch, and
    /// the bell answers at 0.47. In "SoliderGoGo2" the shouts start 0.16 apart, at 265, 283 and 301
    /// hertz, and last 0.12, 0.16 and 0.2 seconds.
    /// </summary>
    private static Sound[] Interface() =>
    [
        Once("ButtonPress", -25, () => Sine(0.07f, (520, 760, 800)).Decay() + Click(2200) * 0.2f),

        Once("SkinSelect", -22, () => Marimba(0, 988) + Click(3200) * 0.25f),

        Once("Upgrade", -17, () =>
            (Tune(Pluck, 0.055f, "G4 B4 D5 G5:3") + Tune(Bell, 0.055f, "-:3 G6+D6:3") * 0.35f + Whoosh(0.3f, (600, 4000)) * 0.25f)
            .Reverb(0.5f)),

        // Three hammer blows, and the job is done.
        Once("BuildSound", -17, () =>
            (Repeat(3, 0.15f, blow => Knock(290 + blow * 45) + Clink(0.1f, 1700 + blow * 130) * 0.3f + Thump(0.1f, 200) * 0.6f)
             + Tune(Bell, 0.07f, "F5 C6:3").At(0.47f) * 0.4f).Reverb(0.4f)),

        // The latch, the creak of the lid, and the glint inside.
        Once("OpenChest", -16, () =>
            (Click(1800) + Knock(240).At(0.04f)
             + Saw(0.28f, (45, 110, 80)).BandPass((700, 1300), q: 7).Fade(0.05f, 0.08f).At(0.08f) * 3
             + Tune(Bell, 0.05f, "D5 F#5 A5 D6 F#6:4").At(0.3f) * 0.45f + Sparkle(10, 0.6f).At(0.45f) * 0.2f).Reverb(0.6f)),

        Once("Star Collect", -17, () =>
            (Tune(Bell, 0.045f, "E6 B5 G#6 E6 B6 G#6 E7:3") + Sparkle(14, 0.7f).At(0.1f) * 0.3f).Echo(0.16f, 0.3f)),

        // The soldier that is placed draws one of the two numbered shouts.
        Once("SoliderGoGo", -16, () => Squad(hertz => Go(0.17f, hertz) + Go(0.26f, hertz * 1.12f).At(0.22f), 205)),
        Once("SoliderGoGo1", -16, () => Squad(hertz => Go(0.3f, hertz), 240)),
        Once("SoliderGoGo2", -16, () => Squad(hertz => Repeat(3, 0.16f, i => Go(0.12f + i * 0.04f, hertz + i * 18)), 265)),
    ];

    /// <summary>A shout, with two comrades joining in a moment late.</summary>
    private static Signal Squad(Func<float, Signal> shout, float hertz) =>
        (shout(hertz) + shout(hertz * 0.8f).At(0.012f) * 0.5f + shout(hertz * 1.19f).At(0.022f) * 0.3f).Reverb(0.3f, 0.15f);
}
