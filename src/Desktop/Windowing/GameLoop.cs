/*
 * Runs the world in fixed steps and draws once after each batch of them. After a first step and
 * frame, every turn of the loop pumps events, asks the pacer what the elapsed time is worth, and
 * then plays the steps, sleeps until one is due, or waits out a minimised window.
 */
using System.Diagnostics;
using MusterRoad.Desktop.Audio;

namespace MusterRoad.Desktop.Windowing;

/// <summary>Plays a world in a window, in real time.</summary>
public static class GameLoop
{
    /// <summary>Logged when the player first sees the game.</summary>
    public const string FirstFrameNote = "The first frame is on screen.";

    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(250);

    public static void Run(World world, GameWindow window, CancellationToken stop)
    {
        using var sound = new SoundOutput(world.Audio);
        var pacer = new FramePacer();
        window.Renderer.KeepPace();
        Play(world, window, steps: 1);
        Log.Debug(FirstFrameNote);
        // The clock starts only after the first frame, so the time spent preparing that frame is
        // not owed as steps.
        var last = Stopwatch.GetTimestamp();
        while (!world.WantsToQuit && !stop.IsCancellationRequested)
        {
            window.Pump(world);
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsFor(Stopwatch.GetElapsedTime(last, now));
            // Time spent minimised is counted on the next turn, where the pacer returns at most 5
            // steps and drops the rest.
            last = now;
            if (window.IsMinimised)
                WaitMinimised(world, window, stop);
            else if (steps == 0)
                Thread.Sleep(pacer.UntilNextStep + TimeSpan.FromMilliseconds(0.5));
            else
                Play(world, window, steps);
        }
    }

    private static void Play(World world, GameWindow window, int steps)
    {
        for (var step = 0; step < steps; step++)
            world.Step();
        window.Draw(world);
        window.Present();
    }

    private static void WaitMinimised(World world, GameWindow window, CancellationToken stop)
    {
        var wasSilent = world.Audio.Paused;
        world.Audio.Paused = world.IsInBackground = true;
        while (window.IsMinimised && !world.WantsToQuit && !stop.IsCancellationRequested)
        {
            // Cancelling the token does not end this wait, so the limit is what gets it checked
            // about four times a second.
            GameWindow.AwaitEvent(Doze);
            window.Pump(world);
        }
        world.Audio.Paused = wasSilent;
        world.IsInBackground = false;
    }
}
