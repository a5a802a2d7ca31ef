using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Game.Play.Weapons;

/// <summary>What the shots of both sides have in common.</summary>
internal static class Gunfire
{
    private const float PistolVolume = 0.4f;
    private static readonly string[] PistolSounds = ["PistolSound1", "PistolSound2"];

    public static void Report(string sound, float volume = 0.7f) => AudioManager.Instance.PlayOneShot(sound, volume);

    /// <summary>In a large battle, most pistol shots are silent.</summary>
    public static void ReportPistol() =>
        AudioManager.Instance.PlayGunfire(World.Current.LookDice.Pick(PistolSounds), PistolVolume);
}
