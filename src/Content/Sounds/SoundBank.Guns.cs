/*
 * Synthesises the weapons. Most firearms are built from Shot, repeated for bursts, while the
 * shotgun and sniper call Bang directly for a heavier blast, and the laser, flame and missile are
 * mixed from raw tones and noise. Clicks and clinks add the mechanism.
 */
using MusterRoad.Content.Sounds.Kit;
using MusterRoad.Engine.Audio;
using static MusterRoad.Content.Sounds.Kit.Foley;
using static MusterRoad.Content.Sounds.Kit.Synth;

namespace MusterRoad.Content.Sounds;

public static partial class SoundBank
{
    // Short, round and quiet: a whole army fires these at once.
    private static Sound[] Guns() =>
    [
        Once("PistolSound1", -21, () => Shot(0.15f, 4200, 380)),
        Once("PistolSound2", -21, () => Shot(0.12f, 5600, 520) + Sine(0.07f, (1500, 500)).Decay() * 0.4f),
        Once("PistolSound3", -22, () => Shot(0.18f, 3200, 300) + Clink(0.05f, 2100).At(0.07f) * 0.15f),

        Once("RifleShot", -21, () => (Shot(0.22f, 6500, 280) + Click(2600) * 0.7f).Echo(0.09f, 0.18f)),
        Once("RifleBurst", -22, () => Repeat(3, 0.075f, round => Shot(0.12f + round * 0.02f, 5000, 330))),
        Once("RifleBurst1", -22, () => Repeat(2, 0.095f, round => Shot(0.15f + round * 0.04f, 3800, 260) + Click(1900) * 0.4f)),
        Once("UziSound", -23, () => Repeat(4, 0.045f, round => Shot(0.055f + round * 0.003f, 6500, 640))),
        Once("MachineGunSound", -23, () =>
            Repeat(2, 0.055f, round => Shot(0.09f + round * 0.02f, 2800, 250) + Click(1200) * 0.5f)),

        // The blast, then the pump.
        Once("ShotGunSound", -18, () =>
            Bang(0.4f, (5500, 900, 250), 190) + Click(1300).At(0.3f) * 0.4f + Click(2000).At(0.4f) * 0.4f),

        Once("SniperShoot", -17, () =>
            (Bang(0.3f, (9000, 1400, 400), 240) + Sine(0.3f, (3200, 1100, 800)).Decay() * 0.25f).Echo(0.19f, 0.28f).Reverb(0.8f)),

        Once("LaserSound", -22, () =>
            (Square(0.26f, (2100, 620, 300)) * 0.4f + Sine(0.26f, (2140, 640, 305)))
            .LowPass(4500).Tremolo(55, 0.4f).Decay(2.5f).Echo(0.06f, 0.25f)),

        Once("FlameSound", -21, () =>
            (Noise(0.8f).LowPass((500, 1500, 600)).Tremolo(17, 0.35f) * 2 + Noise(0.75f).BandPass(3500) * 0.15f)
            .Fade(0.07f, 0.45f) + Crackle(12, 0.7f) * 0.3f),

        Once("MissileLaunch", -19, () =>
            Thump(0.2f, 260) + Noise(0.75f).BandPass((500, 1700, 2600), q: 1.2f).Fade(0.03f, 0.65f) * 1.3f
            + Saw(0.6f, (140, 520)).LowPass(1200).Fade(0.05f, 0.5f) * 0.15f),
    ];

    /// <summary>
    /// Derives the whole brightness sweep from one number: 4200 falls to 1050 and then to about
    /// 467. The low-pass at 7000 takes the edge off the top. Bursts lengthen each round, so
    /// "RifleBurst" plays 0.12, 0.14 and 0.16 seconds at 0.075 intervals; the rounds overlap and
    /// the last one rings longest. Changing a ratio here alters every gun that calls this method.
    /// </summary>
    private static Signal Shot(float seconds, float brightness, float thumpHertz) =>
        Bang(seconds, (brightness, brightness / 4, brightness / 9), thumpHertz).LowPass(7000);
}
