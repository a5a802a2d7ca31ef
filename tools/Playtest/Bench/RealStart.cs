using System.Diagnostics;
using MusterRoad.Desktop.Windowing;

namespace MusterRoad.Playtest.Bench;

/// <summary>Starts the game as ./play does, in a process of its own and with its built-in server, for a new player.</summary>
internal static class RealStart
{
    /// <summary>Long enough for the server to come up and the login to be over.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(1.5);

    public static (double Milliseconds, long PeakBytes) Measure(WindowSize size)
    {
        var data = Directory.CreateTempSubdirectory("muster-road-");
        var program = typeof(GameLoop).Assembly.Location;
        string[] line = [program, "--verbose", "--data", data.FullName, "--size", $"{size.Width}x{size.Height}"];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", line) { RedirectStandardError = true })!;
        try
        {
            AwaitFirstFrame(game.StandardError);
            var milliseconds = watch.Elapsed.TotalMilliseconds;
            _ = game.StandardError.ReadToEndAsync();
            if (game.WaitForExit(Stay))
                throw new PlaytestException("The game ended by itself.");
            game.Refresh();
            return (milliseconds, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static void AwaitFirstFrame(StreamReader log)
    {
        for (var last = ""; !last.EndsWith(GameLoop.FirstFrameNote, StringComparison.Ordinal);)
            last = log.ReadLine() ?? throw new PlaytestException($"The game did not start: {last}");
    }
}
