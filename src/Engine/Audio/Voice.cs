namespace MusterRoad.Engine.Audio;

/// <summary>One sound on its way through the mixer. Touched only under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, Playback playback, bool isTrack)
{
    private readonly Task<float[]> samples = playback.Sound.LoadAsync();
    private float gain = playback.Volume * source.Volume;
    private int position;

    public AudioSource Source => source;

    public Sound Sound => playback.Sound;

    public bool IsTrack => isTrack;

    public float Volume { get; set; } = playback.Volume;

    /// <summary>How many samples have been heard.</summary>
    public int Position => position;

    public bool IsStopping { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Fades out; a voice that nobody has heard yet simply ends.</summary>
    public void Stop()
    {
        IsStopping = true;
        IsFinished |= position == 0;
    }

    public void AddTo(Span<float> mix)
    {
        if (!samples.IsCompleted)
        {
            return;
        }

        float[] clip = samples.Result;
        float target = IsStopping ? 0 : Volume * source.Volume;
        IsFinished |= clip.Length == 0;
        for (int i = 0; i < mix.Length && !IsFinished; i++)
        {
            gain = Mixer.Glide(gain, target);
            mix[i] += clip[position++] * gain;
            if (position == clip.Length && playback.Loop)
            {
                position = 0;
            }

            IsFinished = position == clip.Length || (IsStopping && gain == 0);
        }
    }
}
