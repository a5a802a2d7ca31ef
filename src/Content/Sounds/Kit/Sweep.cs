namespace MusterRoad.Content.Sounds.Kit;

/// <summary>A frequency that is held, <c>440</c>, or glides evenly through its stops, <c>(200, 900, 300)</c>.</summary>
internal readonly struct Sweep(params float[] stops)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) hertz) => new(hertz.From, hertz.To);

    public static implicit operator Sweep((float From, float Via, float To) hertz) => new(hertz.From, hertz.Via, hertz.To);

    /// <summary>The frequency at <paramref name="progress"/> (0 to 1), gliding by pitch as the ear expects.</summary>
    public float At(float progress)
    {
        float place = progress * (stops.Length - 1);
        int stop = Math.Min((int)place, stops.Length - 2);
        return stops[stop] * MathF.Pow(stops[stop + 1] / stops[stop], place - stop);
    }
}
