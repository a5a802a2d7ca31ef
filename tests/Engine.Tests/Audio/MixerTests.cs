/*
 * Checks the mixer by reading the samples it produces. Sounds are started through an AudioSource,
 * and Listen then pulls the mix by calling Fill on the test's own thread, so mixer time moves only
 * as far as a test asks. Most tests play constant levels, which makes the expected output a plain
 * sum of level times volume. AttachOutput has to come before a sound that should be heard, because
 * sounds played without an output are dropped.
 */
using MusterRoad.Engine.Audio;

namespace MusterRoad.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int Second = Mixer.SampleRate;

    private readonly Mixer mixer = new();
    private readonly AudioSource source;

    public MixerTests() => source = new AudioSource(mixer);

    [Fact]
    public void Without_an_output_sounds_are_reported_but_not_kept()
    {
        var played = new List<Playback>();
        var sound = Steady(0.5f);
        var effect = Steady(0.25f);
        mixer.Played += played.Add;

        source.PlayOneShot(effect, 0.7f);
        source.Play(sound, loop: true);
        // Attaching after the calls shows that the looped track was not kept to start later.
        mixer.AttachOutput();

        Assert.Equal([new Playback(effect, 0.7f, false), new Playback(sound, 1, true)], played);
        Assert.All(Listen(100), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task Sounds_are_made_only_when_there_is_an_output()
    {
        var made = new TaskCompletionSource();
        var sound = new Sound("Early", () =>
        {
            made.SetResult();
            return [];
        });
        mixer.Preload([sound]);
        source.PlayOneShot(sound);
        // Gives a background load time to begin, so that the check below would notice one.
        await Task.Delay(50);
        Assert.False(made.Task.IsCompleted);

        mixer.AttachOutput();
        await made.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    /// <summary>
    /// The volume of 0.5 halves the samples 0.25 and 0.5 to 0.125 and 0.25. Reading three samples
    /// and then two puts a buffer boundary in the middle of a pass.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.125f, 0.25f, 0.125f, 0.25f, 0.125f })]
    [InlineData(false, new[] { 0.125f, 0.25f, 0, 0, 0 })]
    public void A_track_repeats_only_when_looped(bool loop, float[] expected)
    {
        mixer.AttachOutput();
        source.Volume = 0.5f;
        source.Play(Clip([0.25f, 0.5f]), loop);
        Assert.Equal(expected, Listen(3).Concat(Listen(2)));
    }

    [Fact]
    public void A_replaced_or_stopped_track_fades_away_while_one_shots_ring_on()
    {
        mixer.AttachOutput();
        source.Play(Steady(0.3f), loop: true);
        source.PlayOneShot(Steady(0.25f), 0.5f);
        Listen(100);
        source.Play(Steady(0.125f), loop: true);
        // The one-shot gives 0.25 * 0.5 = 0.125 and the new track 0.125. The sum is exact only
        // once the old track's 0.3 has faded out completely.
        Assert.Equal(0.25f, Listen(Second / 10)[^1]);

        source.Stop();
        // The level before the stop is put in front, so that the first step of the fade is
        // measured too.
        float[] heard = [0.25f, .. Listen(Second / 10)];
        Assert.Equal(0.125f, heard[^1]);
        // Each sample may be at most 0.001 below the one before and never above it, which rules
        // out an audible click.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));
    }

    [Fact]
    public void A_pause_is_silent_and_loses_nothing()
    {
        mixer.AttachOutput();
        source.PlayOneShot(Steady(0.5f));
        mixer.Paused = true;
        // Lets the fade into the pause run out before silence is demanded.
        Listen(Second / 10);
        // Two seconds are twice the sound's length, so it can be heard afterwards only if its
        // position stood still.
        Assert.All(Listen(2 * Second), sample => Assert.Equal(0, sample));

        mixer.Paused = false;
        Assert.Equal(0.5f, Listen(Second / 10)[^1]);
    }

    [Fact]
    public void A_din_never_clips()
    {
        mixer.AttachOutput();
        for (int i = 0; i < 100; i++)
        {
            source.PlayOneShot(Steady(-1));
            // A single voice is already at full scale, so the mix has to be held back from the
            // first round on and must still stay loud.
            Assert.All(Listen(10), sample => Assert.InRange(sample, -0.98f, -0.5f));
        }
    }

    [Fact]
    public void Voices_are_bounded_and_the_track_is_never_the_one_to_go()
    {
        mixer.AttachOutput();
        source.Play(Steady(0.2f));
        for (int i = 0; i < 100; i++)
        {
            // Each call makes a new Sound, so these do not merge as copies of one sound would.
            source.PlayOneShot(Steady(0.01f));
        }

        // The track's 0.2 is still in the sum, and the one-shots share the remaining MaxVoices - 1
        // places.
        Assert.Equal(0.2f + (Mixer.MaxVoices - 1) * 0.01f, Listen(1)[0], 0.0001f);
    }

    [Fact]
    public void Copies_that_start_together_sound_as_one()
    {
        mixer.AttachOutput();
        var sound = Steady(0.125f);
        source.PlayOneShot(sound);
        source.PlayOneShot(sound);
        Assert.Equal(0.125f, Listen(Second / 10)[^1]);

        // Samples have been mixed since the first two, so this copy counts as a separate voice and
        // adds its own 0.125.
        source.PlayOneShot(sound);
        Assert.Equal(0.25f, Listen(1)[0]);
    }

    private static Sound Steady(float level) => Clip([.. Enumerable.Repeat(level, Second)]);

    /// <summary>
    /// Waits for the load, so that the samples are ready when the sound is played and the first
    /// sample read is already the sound's.
    /// </summary>
    private static Sound Clip(float[] samples)
    {
        var sound = new Sound("Clip", () => samples);
        sound.LoadAsync().Wait();
        return sound;
    }

    private float[] Listen(int samples)
    {
        var buffer = new float[samples];
        mixer.Fill(buffer);
        return buffer;
    }
}
