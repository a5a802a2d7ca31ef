using System.Diagnostics;

namespace MusterRoad.Playtest;

/// <summary>Starts the game and leaves it in the menu, in real time, so that its services can be watched from outside.</summary>
internal static class Boot
{
    public static void Run(GameSetup setup, double seconds)
    {
        using var player = new Player(setup);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(1))
        {
            while (player.World.Seconds < watch.Elapsed.TotalSeconds && !player.World.WantsToQuit)
                player.Step();
            if (player.World.WantsToQuit)
                return;
        }
    }
}
