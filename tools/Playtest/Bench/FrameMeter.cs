/*
 * Collects what each step costs while an action plays. During ties Begin and End to the player's
 * step events, they fill the samples, and Figures condenses them. Without a window only step times
 * and allocations are gathered, so Figures, which needs a reading of everything, works only with
 * one.
 */
using System.Diagnostics;
using MusterRoad.Desktop.Windowing;

namespace MusterRoad.Playtest.Bench;

/// <summary>Times a player's steps, without the bot's thinking between them, and draws each if given a window.</summary>
internal sealed class FrameMeter(Player player, GameWindow? window = null)
{
    private readonly Samples frames = new();
    private readonly Samples drawCalls = new();
    private readonly Samples triangles = new();
    private readonly Samples bytes = new();
    private long began;
    private long allocated;

    public Samples Steps { get; } = new();

    public SceneFigures Figures =>
        new(Steps.Median, Steps.Percentile(99), frames.Median, (int)drawCalls.Median, (int)triangles.Median, (int)bytes.Mean);

    /// <summary>Measures every frame that <paramref name="play"/> takes.</summary>
    public FrameMeter During(Action play)
    {
        player.Stepping += Begin;
        player.Stepped += End;
        play();
        player.Stepping -= Begin;
        player.Stepped -= End;
        return this;
    }

    private void Begin() => (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        // Read first, because adding to the samples can grow their lists, which would count as the
        // step's own allocation.
        var spent = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Steps.AddMillisecondsSince(began);
        bytes.Add(spent);
        if (window is null)
            return;
        window.Draw(player.World);
        window.Present();
        window.Renderer.Finish();
        // Still counted from Begin, so 2 ms of step and 5 ms of drawing make a frame of 7.
        frames.AddMillisecondsSince(began);
        drawCalls.Add(window.Renderer.Cost.DrawCalls);
        triangles.Add(window.Renderer.Cost.Triangles);
    }
}
