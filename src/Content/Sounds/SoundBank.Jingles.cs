/*
 * Synthesises the fanfares for winning, unlocking and losing. Each layers several tunes that share
 * one time grid, with rests written as "-" to hold a part back.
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
    /// A note's number is its length in steps, and the parts must add up alike to land together. In
    /// "winning" each part reaches its last note after 12 steps, or 12 * 0.11 = 1.32 seconds, which
    /// is where the cymbal is placed. Change a tempo and such offsets must change too.
    /// </summary>
    private static Sound[] Jingles() =>
    [
        Once("winning", -14, () =>
            (Tune(Brass, 0.11f, "G4 C5 E5 G5:2 E5 F5:2 A5:2 B5:2 C6:9")
             + Tune(Brass, 0.11f, "-:3 C4+E4+G4:3 F4+A4+C5:4 G4+D5:2 C4+G4+E5:9") * 0.5f
             + Tune(Timpani, 0.11f, "-:3 C3:3 F2:4 G2 G2 C3:6") * 0.6f
             + Cymbal(1.5f).At(1.32f) * 0.35f).Reverb(1.1f)),

        Once("WinningBonus", -16, () =>
            (Tune(Marimba, 0.09f, "F5 A5 C6 A5 G5 A#5 D6 A#5 C6 E6 G6 E6 F6+A5:6")
             + Tune(Pluck, 0.09f, "F3+C4:4 A#3+F4:4 C4+G4:4 F3+C4+A4:8") * 0.6f
             + Tune(Bell, 0.09f, "-:12 F6+C7:8") * 0.4f + Sparkle(16, 1).At(1.08f) * 0.2f).Reverb(0.9f)),

        // "Ta-daa!"
        Once("UnlockSkin", -14, () =>
            (Tune(Brass, 0.12f, "A4+C#5+E5 D5+F#5+A5:6") + Tune(Bell, 0.06f, "-:2 D6 F#6 A6 D7:5") * 0.4f
             + Cymbal(0.9f).At(0.12f) * 0.25f).Reverb(0.9f)),

        Once("LoseBonus", -18, () =>
            (Tune(Pluck, 0.19f, "E5 C5 A4 G#4:2 A3+C4+E4:6") + Tune(Brass, 0.19f, "A3:3 E3:2 A2:5") * 0.6f).Reverb(0.9f)),

        // The band gives up, and the enemy enjoys it.
        Once("LoseWithLaugh", -17, () =>
            (Tune(Trombone, 0.24f, "A#3 G3 E3 C#3:3") * 0.6f
             + Repeat(6, 0.175f, i => Ha(i < 5 ? 0.11f : 0.32f, 270 - i * 17) * (1 - i * 0.07f)).At(1.3f)).Reverb(0.7f)),
    ];
}
