namespace MusterRoad.Content.Sounds.Kit;

internal sealed partial class Signal
{
    private const float Ceiling = 0.9f;
    private const float Inaudible = 0.0005f;

    /// <summary>About the stretch over which the ear judges how loud a short sound is.</summary>
    private const float LoudnessSeconds = 0.15f;

    /// <summary>The finished one-shot: at its loudness, with no silent tail and no click at either end.</summary>
    public float[] Master(float decibels)
    {
        Signal levelled = HighPass(35).AtLoudness(decibels);
        int length = Array.FindLastIndex(levelled.Samples, sample => MathF.Abs(sample) > Inaudible) + 1;
        return levelled.Resize(length).Fade(InstantSeconds / 3, 0.005f).Samples;
    }

    /// <summary>The finished loop. What rings on past its end is laid over its start, so it has no seam.</summary>
    public float[] MasterLoop(float seconds, float decibels)
    {
        int length = Count(seconds);
        Signal ringing = Resize(samples.Length + length).HighPass(35);
        return Layer(ringing.Samples.Chunk(length).Select(lap => (0f, new Signal(lap)))).AtLoudness(decibels).Samples;
    }

    /// <summary>Brings the loudest moment to a level, not counting the bass that ears and small speakers miss.</summary>
    private Signal AtLoudness(float decibels)
    {
        float[] heard = HighPass(150).Samples;
        int window = Count(LoudnessSeconds);
        double energy = 0, loudest = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            float leaving = i < window ? 0 : heard[i - window];
            energy += heard[i] * heard[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        float gain = MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / window);
        return Drive(gain / Ceiling) * Ceiling;
    }
}
