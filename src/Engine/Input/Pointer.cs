namespace MusterRoad.Engine.Input;

/// <summary>
/// The mouse or the first finger, in screen pixels from the bottom left. The host or a bot queues what happens;
/// each frame takes at most one press or release, so the shortest click is still a press and then a release.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Vector2 Position, bool IsDown)> queue = new();
    private (Vector2 Position, bool IsDown) latest;
    private float wheelOwed;

    public Vector2 Position { get; private set; }

    /// <summary>Where the last press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>It came up in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>A widget that catches the pointer lies under it, now that this frame's handlers have run.</summary>
    public bool IsOverInterface { get; internal set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void Press(Vector2 position) => Queue(position, true);

    public void Move(Vector2 position) => Queue(position, latest.IsDown);

    public void Release() => Queue(latest.Position, false);

    public void TurnWheel(float notches) => wheelOwed += notches;

    internal void Advance()
    {
        (WasPressed, WasReleased, Wheel, wheelOwed) = (false, false, wheelOwed, 0);
        while (!WasPressed && !WasReleased && queue.TryDequeue(out var next))
        {
            (WasPressed, WasReleased) = (next.IsDown && !IsHeld, !next.IsDown && IsHeld);
            (Position, IsHeld) = next;
        }
        if (WasPressed)
            PressPosition = Position;
    }

    private void Queue(Vector2 position, bool isDown) => queue.Enqueue(latest = (position, isDown));
}
