using MusterRoad.Engine.Audio;
using NWaves.Utils;

namespace MusterRoad.Content.Sounds.Kit;

/// <summary>The raw material of every sound, and the ways to lay it out in time. The same call gives the same samples.</summary>
internal static class Synth
{
    private const float VibratoHertz = 5.5f;

    public static Signal Sine(float seconds, Sweep hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Sweep hertz, float vibrato = 0) => Oscillate(seconds, hertz, vibrato, SawAt);

    public static Signal Square(float seconds, Sweep hertz) =>
        Oscillate(seconds, hertz, 0, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>White noise, seeded by its length: layers of different lengths are unrelated.</summary>
    public static Signal Noise(float seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        var random = new Random(samples.Length);
        foreach (ref float sample in samples.AsSpan())
        {
            sample = random.Between(-1, 1);
        }

        return new Signal(samples);
    }

    /// <summary>Beats at an even pace, each made from its number.</summary>
    public static Signal Repeat(int count, float interval, Func<int, Signal> beat) =>
        Signal.Layer(Enumerable.Range(0, count).Select(i => (i * interval, beat(i))));

    /// <summary>Grains at random moments, one in each equal share of the time so that there are no long gaps.</summary>
    public static Signal Scatter(int count, float seconds, Func<Random, Signal> grain)
    {
        var random = new Random(count + Signal.Count(seconds));
        return Signal.Layer(Enumerable.Range(0, count).Select(i => ((i + random.NextSingle()) * seconds / count, grain(random))));
    }

    /// <summary>
    /// Plays a score such as <c>"C5 E5 - C5+G5:3"</c>: <c>-</c> rests, <c>+</c> joins a chord, <c>:3</c> lasts three beats.
    /// The instrument is given each note's seconds and hertz.
    /// </summary>
    public static Signal Tune(Func<float, float, Signal> instrument, float beatSeconds, string score)
    {
        var notes = new List<(float, Signal)>();
        float time = 0;
        foreach (string[] step in score.Split(' ').Select(step => step.Split(':')))
        {
            float seconds = beatSeconds * (step.Length > 1 ? int.Parse(step[1]) : 1);
            foreach (string note in step[0].Split('+').Where(note => note != "-"))
            {
                notes.Add((time, instrument(seconds, (float)Scale.NoteToFreq(note[..^1], note[^1] - '0'))));
            }

            time += seconds;
        }

        return Signal.Layer(notes);
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private static Signal Oscillate(float seconds, Sweep hertz, float vibrato, Func<float, float, float> byPhaseAndStep)
    {
        var samples = new float[Signal.Count(seconds)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float waver = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i / Mixer.SampleRate);
            float step = hertz.At((float)i / samples.Length) * waver / Mixer.SampleRate;
            samples[i] = byPhaseAndStep(phase, step);
            phase = (phase + step) % 1;
        }

        return new Signal(samples);
    }

    /// <summary>A ramp whose drop is rounded over one sample each side; a sheer drop would whistle out of tune.</summary>
    private static float SawAt(float phase, float step)
    {
        float afterDrop = MathF.Max(0, 1 - phase / step);
        float beforeDrop = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
