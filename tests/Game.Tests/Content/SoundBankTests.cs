/*
 * Loads each track and effect and checks its samples for finite values, peak level and clean ends.
 * Looped sounds are tested for a smooth join, the others for near silence at both ends.
 */
using MusterRoad.Content.Sounds;

namespace MusterRoad.Game.Tests.Content;

public sealed class SoundBankTests
{
    private static readonly string[] Loops = ["Running", "FireworksApplause"];

    [Fact]
    public Task Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends() =>
        Assert.AllAsync(SoundBank.Tracks.Concat(SoundBank.Effects), async sound =>
        {
            var samples = await sound.LoadAsync();
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.9f);
            if (Loops.Contains(sound.Name))
                AssertSeamless(samples);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });

    /// <summary>The step from the last sample to the first must be no greater than the steps just before it.</summary>
    private static void AssertSeamless(float[] loop)
    {
        // The last 200 samples give 199 steps to compare with, so the join may be as steep as the
        // sound itself is there.
        var end = loop[^200..];
        var greatestStep = end.Zip(end.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, greatestStep);
    }
}
