/*
 * Synthesises what happens along the road: joining allies, deaths, jumps, boosts, triggers and
 * pickups. Pitch sweeps give movement, clinks give metal and short tunes give reward. Each row is
 * self-contained, so one can be retuned without touching the others.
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
    /// Second layers are tuned against the first. In "Jump" the quieter sine runs at exactly twice
    /// the pitch, an octave above, and in "Boost" the second saw stays about one and a half times
    /// higher, a fifth. "SurpriseBoxUP" is a chain: the rising tone ends at 0.14 seconds, the snare
    /// pops at 0.13, and the tune starts at 0.14.
    /// </summary>
    private static Sound[] Road() =>
    [
        Once("ConnectAllies", -18, () => Sine(0.08f, (330, 880)).Decay(2) + Marimba(0, 784).At(0.05f) * 0.7f),

        // A pop and an "oof": toys, not casualties.
        Once("Death", -19, () =>
            Thump(0.09f, 620) + Noise(0.06f).BandPass((1800, 600)).Decay() + Say(Vowel.Oof, 0.17f, (340, 190)).At(0.02f) * 0.6f),

        Once("Jump", -17, () =>
            (Sine(0.42f, (170, 480, 640), vibrato: 0.05f) + Sine(0.42f, (340, 960, 1280), vibrato: 0.05f) * 0.3f)
            .Tremolo(26, 0.5f).Decay(2) + Thump(0.08f, 260) * 0.5f + Whoosh(0.5f, (600, 2200)) * 0.2f),

        Once("Boost", -17, () =>
            Whoosh(1, (350, 3000, 1800))
            + (Saw(0.8f, (110, 440, 660)) + Saw(0.8f, (166, 662, 990))).LowPass((500, 3000)).Fade(0.08f, 0.5f) * 0.22f
            + Thump(0.2f, 200) * 0.5f + Sparkle(8, 0.5f).At(0.4f) * 0.12f),

        Once("ButtonTrigger", -19, () =>
            Click(1400) + Knock(330) * 0.5f + (Thump(0.2f, 240) + Click(800) + Clink(0.22f, 620) * 0.4f).At(0.08f)),

        Once("CoinUP", -22, () => Clink(0.07f, 2637) * 0.4f + Tune(Bell, 0.045f, "G6 C7")),

        Once("CoinDrop", -16, () =>
            Debris(46, 1.3f, random => Clink(random.Between(0.1f, 0.25f), random.Between(2000, 3900))).Reverb(0.4f)),

        Once("KeyUP", -18, () =>
            (Debris(5, 0.14f, random => Clink(0.09f, random.Between(2900, 4300))) * 0.6f
             + Tune(Bell, 0.08f, "A5 E6 A6+C#6:3").At(0.05f)).Reverb(0.6f)),

        Once("SurpriseBoxUP", -17, () =>
            (Sine(0.14f, (250, 1100)).Fade(0.01f, 0.04f) * 0.6f + Snare(0.08f).At(0.13f) * 0.6f
             + Tune(Marimba, 0.07f, "F5 A5 F5 C6+F6:4").At(0.14f) + Sparkle(9, 0.5f).At(0.3f) * 0.2f).Reverb(0.5f)),
    ];
}
