using MusterRoad.Content.Kit.Models;

namespace MusterRoad.Playtest.Bot.Driving;

/// <summary>A deadly collider. Traps repeat themselves, so where it will be is foretold from where it has been.</summary>
internal sealed class Hazard(Collider collider, float danger)
{
    /// <summary>The longest cycle of a trap, and then enough to recognise its beginning.</summary>
    public const int FramesToLearn = LongestCycle + FramesToRecognise;

    private const int ShortestCycle = Time.FramesPerSecond / 2;
    private const int LongestCycle = 7 * Time.FramesPerSecond;

    /// <summary>Longer than any trap stands still.</summary>
    private const int FramesToRecognise = 2 * Time.FramesPerSecond;

    private const float Tolerance = 0.15f;
    private const float ExactTolerance = 0.001f;
    private const float PieceLength = 2;

    private readonly List<Matrix4x4> poses = [];

    /// <summary>A long thing is cut into pieces, so that it does not seem to fill the road when it lies askew.</summary>
    private readonly Bounds[] pieces = Cut(collider);

    private int? cycle;

    public float Danger => danger;

    public bool IsThere => collider.IsRunning && poses.Count > 0;

    public Vector3 Position => collider.Bounds.Centre;

    public void Watch()
    {
        poses.Add(collider.Owner.Matrix);
        if (cycle is { } frames && !IsSamePose(poses.Count - 1, frames))
            cycle = null;
    }

    /// <summary>Whether it has been seen to move. One that has no known rhythm is expected to stay where it is.</summary>
    public bool HasRhythm() => (cycle ??= FindCycle()) > 1;

    /// <summary>All the room it takes around a time to come, for a spring is out and back between two looks.</summary>
    public IEnumerable<Bounds> BoxesIn(int frames, int around) => HasRhythm()
        ? pieces.Select(piece => Sweep(piece, frames - around, frames + around, cycle!.Value))
        : pieces.Select(piece => piece.Transformed(poses[^1]));

    private Bounds Sweep(Bounds piece, int first, int last, int period)
    {
        var room = Bounds.Empty;
        for (var frames = first; frames <= last; frames++)
            room = room.Including(piece.Transformed(poses[^(period + 1 - frames % period)]));
        return room;
    }

    private static Bounds[] Cut(Collider collider)
    {
        var lengths = collider.Size * collider.Owner.Scale;
        var axis = Enumerable.Range(0, 3).MaxBy(i => lengths[i]);
        var count = Math.Max(1, (int)(lengths[axis] / PieceLength));
        var step = Vector3.Zero.WithElement(axis, collider.Size[axis] / count);
        var (corner, size) = (collider.Centre - collider.Size / 2, collider.Size.WithElement(axis, step[axis]));
        return [.. Enumerable.Range(0, count).Select(i => new Bounds(corner + i * step, corner + i * step + size))];
    }

    private int? FindCycle()
    {
        for (var frames = 1; frames <= Math.Min(LongestCycle, poses.Count - FramesToRecognise); frames++)
        {
            // Anything slow is nearly where it was a moment ago, which is no cycle.
            var tolerance = frames < ShortestCycle ? ExactTolerance : Tolerance;
            var matched = 0;
            while (matched < FramesToRecognise && IsSamePose(poses.Count - 1 - matched, frames, tolerance))
                matched++;
            if (matched == FramesToRecognise)
                return frames;
        }
        return null;
    }

    private bool IsSamePose(int frame, int framesEarlier, float tolerance = Tolerance)
    {
        var (now, then) = (poses[frame], poses[frame - framesEarlier]);
        return IsSame(pieces[0]) && IsSame(pieces[^1]);

        bool IsSame(Bounds piece)
        {
            var (a, b) = (piece.Transformed(now), piece.Transformed(then));
            return Vector3.Distance(a.Min, b.Min) <= tolerance && Vector3.Distance(a.Max, b.Max) <= tolerance;
        }
    }
}
