using MusterRoad.Engine.Audio;

namespace MusterRoad.Content.Sounds.Kit;

/// <summary>One layer of a sound. Every operation gives a new signal; <c>+</c> layers two and <c>*</c> sets the gain.</summary>
internal sealed partial class Signal(float[] samples)
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>Short enough to sound instant, long enough not to click.</summary>
    private const float InstantSeconds = 0.0015f;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal operator +(Signal a, Signal b) => Layer([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Sums signals that each start at their own time.</summary>
    public static Signal Layer(IEnumerable<(float Start, Signal Signal)> layers)
    {
        var placed = layers.Select(layer => (Offset: Count(layer.Start), layer.Signal.Samples)).ToList();
        var sum = new float[placed.Max(layer => layer.Offset + layer.Samples.Length)];
        foreach (var (offset, layer) in placed)
        {
            for (int i = 0; i < layer.Length; i++)
            {
                sum[offset + i] += layer[i];
            }
        }

        return new Signal(sum);
    }

    /// <summary>Starts after a silence.</summary>
    public Signal At(float seconds) => Layer([(seconds, this)]);

    /// <summary>The envelope of something struck: full at once, then dying away to nothing by the end.</summary>
    public Signal Decay(float steepness = 5) =>
        Map((sample, time) => sample * MathF.Exp(-steepness * time / Seconds)).Fade(InstantSeconds, Seconds / 4);

    /// <summary>The envelope of something blown or sung.</summary>
    public Signal Fade(float attack, float release) =>
        Map((sample, time) => sample * Ramp(time / attack) * Ramp((Seconds - time) / release));

    public Signal Tremolo(float hertz, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Saturates, for grit and body.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    private static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    private Signal Map(Func<float, float, float> bySampleAndTime)
    {
        var result = new float[samples.Length];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = bySampleAndTime(samples[i], (float)i / Rate);
        }

        return new Signal(result);
    }

    private Signal Resize(int length)
    {
        float[] result = samples;
        Array.Resize(ref result, length);
        return new Signal(result);
    }
}
