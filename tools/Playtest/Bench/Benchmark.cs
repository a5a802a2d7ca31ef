using System.Diagnostics;
using MusterRoad.Desktop.Hosting;
using MusterRoad.Desktop.Windowing;

namespace MusterRoad.Playtest.Bench;

/// <summary>Measures the game in the real window, with the look that a player gets on this machine.</summary>
internal static class Benchmark
{
    private const int Starts = 5;
    private const int EmptyFrames = 200;
    private const int Megabyte = 1 << 20;

    private static readonly WindowSize Size = new(540, 960);

    public static BenchReport Run(GameSetup setup)
    {
        var (starts, peak) = (new Samples(), 0L);
        for (var i = 0; i < Starts; i++)
        {
            var start = RealStart.Measure(Size);
            starts.Add(start.Milliseconds);
            peak = Math.Max(peak, start.PeakBytes);
        }

        using var embedded = setup.Server is null ? new EmbeddedServer(setup.Data) : null;
        using var window = new GameWindow(Size);
        GameWindow.IgnoreRefreshRate();
        window.Renderer.KeepPace();
        var scenes = new Scenes(setup with { Server = setup.Server ?? embedded!.Address.Result }, window);
        var empty = new Samples();
        var (run, battle, raid) = (AfterEmptyFrames(scenes.Run), AfterEmptyFrames(scenes.Battle), AfterEmptyFrames(scenes.Raid));
        var rebuild = scenes.Rebuild();
        // This process has now done all that a player's does, and has carried the bot besides.
        peak = Math.Max(peak, Process.GetCurrentProcess().PeakWorkingSet64);
        var crowds = scenes.Crowds();
        return new(empty.Median, starts.Median, rebuild, peak / Megabyte, crowds.Small, crowds.Large, run, battle, raid);

        // Spread over the run, so that the yardstick meets the same machine as what it measures.
        SceneFigures AfterEmptyFrames(Func<SceneFigures> scene)
        {
            for (var i = 0; i < EmptyFrames; i++)
            {
                var began = Stopwatch.GetTimestamp();
                window.Renderer.Clear();
                window.Present();
                window.Renderer.Finish();
                empty.AddMillisecondsSince(began);
            }
            return scene();
        }
    }
}
