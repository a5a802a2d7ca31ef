namespace MusterRoad.Engine.Numerics;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
