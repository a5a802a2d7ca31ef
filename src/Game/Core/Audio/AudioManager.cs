using MusterRoad.Engine.Audio;
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Core.Audio;

/// <summary>Plays effects and one track at a time by name, thins out bursts, and obeys the sound switch.</summary>
public sealed class AudioManager : Component
{
    private const int MaxEffectsInFlight = 21;
    private const float EffectDelaySeconds = 0.05f;
    private const float EffectInFlightSeconds = 0.2f;
    private const int MaxShotsCounted = 20;
    private const float GateClosedSeconds = 0.1f;
    private const float ShotLingersSeconds = 0.15f;

    /// <summary>Effects in flight.</summary>
    private int playing;

    /// <summary>False from a request until an effect has sounded; the limit on effects is not applied meanwhile.</summary>
    private bool canPlay = true;

    public static AudioManager Instance { get; private set; } = null!;

    public required IReadOnlyList<Sound> musics { get; init; }

    public required IReadOnlyList<Sound> soundsFX { get; init; }

    public AudioSource musicSource { get; } = new(World.Audio);

    public AudioSource soundSource { get; } = new(World.Audio);

    /// <summary>The rapid-fire gate: false for a moment after each gunshot.</summary>
    public bool canPlaymanyFx { get; private set; } = true;

    /// <summary>Gunshots that have lately passed the gate.</summary>
    public int count4PlayFireEndgame { get; private set; }

    private static bool IsSoundOn => GameMaster.Instance.isTurnOnAudio;

    public void PlayOneShot(string name, float volume)
    {
        if (!IsSoundOn || (playing >= MaxEffectsInFlight && canPlay))
            return;
        if (Named(soundsFX, name) is { } effect)
            Run(PlayEffect(effect, volume));
        canPlay = false;
    }

    /// <summary>Plays a battle's gunshot if the rapid-fire gate lets it through; otherwise the shot is silent.</summary>
    public void PlayGunfire(string name, float volume)
    {
        if (count4PlayFireEndgame >= MaxShotsCounted || !canPlaymanyFx)
            return;
        count4PlayFireEndgame++;
        PlayOneShot(name, volume);
        waitPlayMenyEffect();
    }

    /// <summary>Closes the rapid-fire gate for a moment.</summary>
    public void waitPlayMenyEffect() => Run(CloseGate());

    /// <summary>Replaces the track.</summary>
    public void Play(string name, bool isloop = false)
    {
        if (IsSoundOn && Named(musics, name) is { } track)
            musicSource.Play(track, isloop);
    }

    /// <summary>Stops the track, whichever it is: <paramref name="name"/> only tells the reader which is expected.</summary>
    public void Stop(string name) => musicSource.Stop();

    /// <summary>Sets the volume of the track.</summary>
    public void SetVolume(float volume) => musicSource.Volume = volume;

    public void PauseAudio() => World.Audio.Paused = true;

    public void ResumeAudio() => World.Audio.Paused = false;

    protected override void OnCreate()
    {
        Instance = this;
        World.Audio.Preload([.. soundsFX, .. musics]);
    }

    private static Sound? Named(IReadOnlyList<Sound> sounds, string name)
    {
        for (var i = 0; i < sounds.Count; i++)
        {
            if (sounds[i].Name == name)
                return sounds[i];
        }

        Log.Warn($"There is no sound named \"{name}\".");
        return null;
    }

    private IEnumerator<Wait> PlayEffect(Sound effect, float volume)
    {
        playing++;
        yield return Wait.Seconds(EffectDelaySeconds);
        canPlay = true;
        soundSource.PlayOneShot(effect, volume);
        yield return Wait.Seconds(EffectInFlightSeconds);
        playing--;
    }

    private IEnumerator<Wait> CloseGate()
    {
        canPlaymanyFx = false;
        yield return Wait.Seconds(GateClosedSeconds);
        canPlaymanyFx = true;
        yield return Wait.Seconds(ShotLingersSeconds);
        count4PlayFireEndgame = Math.Max(0, count4PlayFireEndgame - 1);
    }
}
