namespace MusterRoad.Engine.Audio;

/// <summary>Turns a loud mix down smoothly so that it never clips, and leaves a quiet one untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.97f - Knee;
    private const float ReleaseSeconds = 0.2f;
    private const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<float> mix)
    {
        foreach (ref float sample in mix)
        {
            peak = MathF.Max(MathF.Abs(sample), MathF.Max(Knee, peak * Release));
            if (peak > Knee)
            {
                sample *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
            }
        }
    }
}
