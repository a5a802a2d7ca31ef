using System.Diagnostics;

namespace MusterRoad.Playtest.Bench;

/// <summary>The readings of one figure.</summary>
internal sealed class Samples
{
    private const int Decimals = 4;

    private readonly List<double> readings = [];

    public double Median => Percentile(50);

    public double Mean => readings.Average();

    public void Add(double reading) => readings.Add(reading);

    public void AddMillisecondsSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    /// <summary>The reading that this many in a hundred do not exceed.</summary>
    public double Percentile(int percent) =>
        Math.Round(readings.Order().ElementAt((int)Math.Ceiling(readings.Count * percent / 100.0) - 1), Decimals);
}
