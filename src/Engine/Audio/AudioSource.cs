namespace MusterRoad.Engine.Audio;

/// <summary>A channel of the mixer: one track at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource(Mixer mixer)
{
    /// <summary>From 0 to 1; scales everything on this channel, including what already plays.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The track last started, until it is stopped or replaced.</summary>
    public Sound? Track { get; private set; }

    /// <summary>Replaces the track and starts it from its beginning.</summary>
    public void Play(Sound track, bool loop = false)
    {
        Stop();
        Track = track;
        mixer.Start(this, new Playback(track, 1, loop), isTrack: true);
    }

    /// <summary>Ends the track; one-shots ring out.</summary>
    public void Stop()
    {
        Track = null;
        mixer.StopTrack(this);
    }

    public void PlayOneShot(Sound sound, float volume = 1) =>
        mixer.Start(this, new Playback(sound, Math.Clamp(volume, 0, 1), Loop: false), isTrack: false);
}
