/*
 * Plays sounds through AudioManager in a world of its own for each test and looks at which
 * playbacks really start. Boot builds the scene and begins recording into the shared list; Step
 * then moves time on by whole frames. Settings that matter at start-up are written before Boot.
 */
using MusterRoad.Content;
using MusterRoad.Engine.Audio;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Platform;

namespace MusterRoad.Game.Tests.Core.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly World world = new(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);
    private readonly List<Playback> heard = [];

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_effect_sounds_after_a_twentieth_of_a_second_even_in_a_pause()
    {
        Boot();
        world.IsPaused = true;
        Audio.PlayOneShot("Jump", 0.7f);
        // At 60 frames a second the delay of a twentieth is three frames, so two are still silent.
        Step(2);
        Assert.Empty(heard);

        Step(1);
        Assert.Equal([("Jump", 0.7f)], heard.Select(playback => (playback.Sound.Name, playback.Volume)));
    }

    /// <summary>
    /// Twenty earlier effects leave room for another, 21 do not. The block still holds after 14
    /// frames and is gone after 15, a quarter of a second.
    /// </summary>
    [Theory]
    [InlineData(20, 3, true)]
    [InlineData(21, 3, false)]
    [InlineData(21, 14, false)]
    [InlineData(21, 15, true)]
    public void Effects_are_dropped_while_too_many_are_in_flight(int earlier, int framesLater, bool sounds)
    {
        Boot();
        for (var i = 0; i < earlier; i++)
            Audio.PlayOneShot("Death", 1);
        Step(framesLater);

        Audio.PlayOneShot("Jump", 1);
        Step(3);
        Assert.Equal(sounds, heard.Exists(playback => playback.Sound.Name == "Jump"));
    }

    [Fact]
    public void Gunfire_is_heard_ten_times_a_second_at_most()
    {
        Boot();
        // 300 frames are five seconds, hence 50 sounds. Both guns share the limit; one limit each
        // would let 100 through.
        for (var frame = 0; frame < 300; frame++)
        {
            Audio.PlayGunfire("PistolSound1", 0.4f);
            Audio.PlayGunfire("PistolSound2", 0.4f);
            Step(1);
        }

        Assert.Equal(50, heard.Count);
    }

    [Fact]
    public void A_track_lasts_until_another_replaces_it_or_any_is_stopped()
    {
        Boot();
        Audio.Play("Running", isloop: true);
        Audio.Play("BattleCrowd");
        Audio.Play("No such track");
        // The unknown name adds no playback and leaves the current track in place.
        Assert.Equal([true, false], heard.Select(playback => playback.Loop));
        Assert.Equal("BattleCrowd", Audio.musicSource.Track?.Name);

        // Stopping "Running" clears the source although "BattleCrowd" is the track playing.
        Audio.Stop("Running");
        Assert.Null(Audio.musicSource.Track);
    }

    [Fact]
    public void Nothing_starts_while_the_sound_is_switched_off()
    {
        world.Settings.SetInt("MusicSetting", 1);
        Boot();
        Audio.Play("Running", isloop: true);
        Audio.PlayOneShot("Jump", 1);
        Step(10);
        Assert.Empty(heard);
    }

    private void Boot()
    {
        GameScene.Build(world, StandIns.Unattended(world.Data).Phone);
        Step(1);
        // Listening starts after the first frame, so sounds set off by the start itself are not
        // recorded.
        world.Audio.Played += heard.Add;
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }
}
