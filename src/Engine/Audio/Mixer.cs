namespace MusterRoad.Engine.Audio;

/// <summary>
/// Sums whatever its <see cref="AudioSource"/>s play into one mono stream. The game plays from the main thread and the
/// sound device pulls from its own. Until an output is attached nothing is synthesised, queued or mixed.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The most sounds heard at once; one more takes the place of the oldest one-shot.</summary>
    public const int MaxVoices = 24;

    private const int MaxVoicesPerSound = 4;

    /// <summary>Copies of a sound that start closer together than this would only add up to one very loud copy.</summary>
    private const int UnisonSamples = SampleRate / 40;

    /// <summary>Every change of gain is spread over up to 20 ms, because a jump is heard as a click.</summary>
    private const float GainStep = 50f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly HashSet<Sound> awaitingOutput = [];
    private readonly Limiter limiter = new();
    private bool hasOutput;
    private volatile bool paused;
    private float masterGain = 1;

    /// <summary>Raised for every sound that is asked for, on the asking thread, with or without an output.</summary>
    public event Action<Playback>? Played;

    /// <summary>Holds every sound where it is; they go on from there when this is cleared.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Has these sounds synthesised ahead of their first use, as soon as there is an output.</summary>
    public void Preload(IEnumerable<Sound> sounds)
    {
        lock (gate)
        {
            awaitingOutput.UnionWith(sounds);
            LoadAwaitingSounds();
        }
    }

    /// <summary>Says that a device is going to call <see cref="Fill"/> from now on.</summary>
    public void AttachOutput()
    {
        lock (gate)
        {
            hasOutput = true;
            LoadAwaitingSounds();
        }
    }

    /// <summary>Overwrites <paramref name="buffer"/> with the next samples, all within ±1. Safe on any thread.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            float target = paused ? 0 : 1;
            if (target == 0 && masterGain == 0)
            {
                return;
            }

            foreach (Voice voice in voices)
            {
                voice.AddTo(buffer);
            }

            voices.RemoveAll(voice => voice.IsFinished);
            limiter.Apply(buffer);
            foreach (ref float sample in buffer)
            {
                masterGain = Glide(masterGain, target);
                sample *= masterGain;
            }
        }
    }

    internal static float Glide(float gain, float target) => Math.Clamp(target, gain - GainStep, gain + GainStep);

    internal void Start(AudioSource source, Playback playback, bool isTrack)
    {
        Played?.Invoke(playback);
        lock (gate)
        {
            if (hasOutput && (isTrack || !JoinUnison(source, playback)))
            {
                MakeRoomFor(playback.Sound);
                voices.Add(new Voice(source, playback, isTrack));
            }
        }
    }

    internal void StopTrack(AudioSource source)
    {
        lock (gate)
        {
            voices.Find(voice => voice.Source == source && voice.IsTrack && !voice.IsStopping)?.Stop();
        }
    }

    private IEnumerable<Voice> OneShots => voices.Where(voice => !voice.IsTrack && !voice.IsStopping);

    private bool JoinUnison(AudioSource source, Playback playback)
    {
        Voice? twin = OneShots.LastOrDefault(voice => voice.Source == source && voice.Sound == playback.Sound);
        if (twin is not { Position: < UnisonSamples })
        {
            return false;
        }

        twin.Volume = MathF.Max(twin.Volume, playback.Volume);
        return true;
    }

    private void MakeRoomFor(Sound sound)
    {
        if (OneShots.Count(voice => voice.Sound == sound) >= MaxVoicesPerSound)
        {
            OneShots.First(voice => voice.Sound == sound).Stop();
        }
        else if (voices.Count(voice => !voice.IsStopping) >= MaxVoices)
        {
            OneShots.FirstOrDefault()?.Stop();
        }

        voices.RemoveAll(voice => voice.IsFinished);
    }

    private void LoadAwaitingSounds()
    {
        if (hasOutput)
        {
            _ = LoadInTurnAsync([.. awaitingOutput]);
            awaitingOutput.Clear();
        }
    }

    /// <summary>One at a time, so that the first frames keep the other cores.</summary>
    private static async Task LoadInTurnAsync(Sound[] sounds)
    {
        foreach (Sound sound in sounds)
        {
            await sound.LoadAsync().ConfigureAwait(false);
        }
    }
}
