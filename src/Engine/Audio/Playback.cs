namespace MusterRoad.Engine.Audio;

/// <summary>One request to play a sound, as <see cref="Mixer.Played"/> reports it.</summary>
public readonly record struct Playback(Sound Sound, float Volume, bool Loop);
