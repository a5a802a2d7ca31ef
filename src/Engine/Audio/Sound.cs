using MusterRoad.Engine.Diagnostics;

namespace MusterRoad.Engine.Audio;

/// <summary>A named mono clip at <see cref="Mixer.SampleRate"/>, synthesised in the background when first needed.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() => SamplesOrSilence(synthesise)));

    public string Name { get; } = name;

    /// <summary>The clip's samples. The first call starts making them; later calls share that work.</summary>
    public Task<float[]> LoadAsync() => samples.Value;

    public override string ToString() => Name;

    private static float[] SamplesOrSilence(Func<float[]> synthesise)
    {
        try
        {
            return synthesise();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return [];
        }
    }
}
