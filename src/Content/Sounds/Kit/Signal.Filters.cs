using NWaves.Filters.BiQuad;

namespace MusterRoad.Content.Sounds.Kit;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const int SamplesPerTuning = 16;

    // Lengths that share no factor, so that their echoes never line up into a pitch.
    private static readonly int[] WallDelays = [1117, 1277, 1423, 1559, 1693, 1867];
    private static readonly int[] ScatterDelays = [557, 341, 127];

    public Signal LowPass(Sweep hertz, float q = Flat)
    {
        var filter = new LowPassFilter(0.1);
        return Filter(filter, hertz, frequency => filter.Change(frequency, q));
    }

    public Signal HighPass(Sweep hertz)
    {
        var filter = new HighPassFilter(0.1);
        return Filter(filter, hertz, frequency => filter.Change(frequency, Flat));
    }

    public Signal BandPass(Sweep hertz, float q = 1.5f)
    {
        var filter = new BandPassFilter(0.1);
        return Filter(filter, hertz, frequency => filter.Change(frequency, q));
    }

    /// <summary>Adds three repeats, each duller and <paramref name="gain"/> times as loud as the one before.</summary>
    public Signal Echo(float seconds, float gain)
    {
        Signal sum = this, repeat = this;
        for (int i = 0; i < 3; i++)
        {
            repeat = repeat.LowPass(3500).At(seconds) * gain;
            sum += repeat;
        }

        return sum;
    }

    /// <summary>Adds the wash of a space in which a sound takes <paramref name="seconds"/> to die away.</summary>
    public Signal Reverb(float seconds, float gain = 0.25f)
    {
        Signal input = Resize(samples.Length + Count(seconds)).LowPass(5000).HighPass(200);
        Signal walls = Layer(WallDelays.Select(delay => (0f, input.Comb(delay, MathF.Pow(0.001f, delay / (seconds * Rate))))));
        Signal wash = ScatterDelays.Aggregate(walls, (signal, delay) => signal.AllPass(delay));
        return this + wash * (gain / 3);
    }

    private Signal Filter(BiQuadFilter filter, Sweep hertz, Action<double> tune)
    {
        var result = new float[samples.Length];
        for (int i = 0; i < result.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tune(hertz.At((float)i / result.Length) / Rate);
            }

            result[i] = filter.Process(samples[i]);
        }

        return new Signal(result);
    }

    /// <summary>The endless repeats of this signal, without the signal itself.</summary>
    private Signal Comb(int delay, float feedback)
    {
        var result = new float[samples.Length];
        for (int i = delay; i < result.Length; i++)
        {
            result[i] = samples[i - delay] + result[i - delay] * feedback;
        }

        return new Signal(result);
    }

    /// <summary>Smears the signal in time without colouring it.</summary>
    private Signal AllPass(int delay) => Comb(delay, 0.5f) * 0.75f + this * -0.5f;
}
