using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Content.Sounds;

/// <summary>The scene's sound manager, holding the whole <see cref="SoundBank"/>.</summary>
internal static class Speakers
{
    public static SceneObject Build()
    {
        // Buttons still click while the game is paused.
        var speakers = new SceneObject("Audio Manager") { IgnoresPause = true };
        speakers.Attach(new AudioManager { musics = SoundBank.Tracks, soundsFX = SoundBank.Effects });
        return speakers;
    }
}
