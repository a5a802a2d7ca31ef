/*
 * Synthesises the explosions, each a short bang over a longer rumble, with crackle, sparkle or
 * debris on top. Effects on a bracketed sum, such as Reverb, act on the whole mix, while those on
 * a single term touch that layer alone.
 */
using MusterRoad.Content.Sounds.Kit;
using MusterRoad.Engine.Audio;
using static MusterRoad.Content.Sounds.Kit.Foley;
using static MusterRoad.Content.Sounds.Kit.Synth;

namespace MusterRoad.Content.Sounds;

public static partial class SoundBank
{
    /// <summary>
    /// Debris calls its lambda with a random source, so pieces differ in pitch. In "Explosion1" the
    /// second bang enters at 0.08 seconds, before the first has ended at 0.12, which joins the two.
    /// </summary>
    private static Sound[] Blasts() =>
    [
        Once("Explosion", -15, () => (Bang(1.1f, (4000, 450, 120), 140) + Rumble(1.4f) + Crackle(16, 0.8f) * 0.2f).Reverb(0.9f)),

        // The treasure chest: a bright "ka-boom".
        Once("Explosion1", -15, () =>
            (Bang(0.12f, (7000, 1500), 420) * 0.7f + (Bang(0.8f, (6000, 900, 200), 190) + Rumble(0.8f) * 0.6f).At(0.08f)
             + Sparkle(12, 0.7f).At(0.2f) * 0.12f).Reverb(0.7f)),

        Once("RocketExplosion", -16, () => Bang(0.6f, (3000, 600, 180), 210) + Rumble(0.7f).Tremolo(22, 0.6f) * 0.8f),

        // Bent steel and falling rubble.
        Once("ExplosionBarrier", -14, () =>
            (Bang(0.9f, (5000, 600, 150), 160) + Rumble(1.2f) * 0.8f + Clink(0.9f, 410) * 0.4f
             + Debris(16, 1, random => Clink(0.16f, random.Between(700, 2200))).At(0.12f) * 0.35f).Reverb(0.8f)),

        // Splinters, then planks on the ground.
        Once("ExplosionWood", -14, () =>
            (Bang(0.55f, (3500, 500, 160), 170) + Crackle(30, 0.25f) * 0.8f + Rumble(0.9f) * 0.5f
             + Debris(20, 1, random => Knock(random.Between(200, 620))).At(0.1f) * 0.8f).Reverb(0.6f)),
    ];
}
