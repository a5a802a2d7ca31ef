/*
 * Swings two parts through four strokes in turn, so that one hangs at zero roll while the other is
 * out.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>Two pendulums that knock each other outwards in turn.</summary>
public sealed class Obstacle19_DualRotatingPendulums : Component
{
    private const float Swing = 60;

    public required SceneObject rotatingPart1 { get; init; }

    public required SceneObject rotatingPart2 { get; init; }

    public bool canRotate { get; init; } = true;

    protected override void OnFirstFrame()
    {
        if (!canRotate)
            return;
        // Part 1 goes to -60 and back before part 2 goes to 60 and back. Each slows towards its
        // outer end and is fastest on reaching the middle, which makes the swing seem to pass
        // across.
        Strokes.Cycle(
            () => SwingTo(rotatingPart1, -Swing, Ease.OutCubic), () => SwingTo(rotatingPart1, 0, Ease.InCubic),
            () => SwingTo(rotatingPart2, Swing, Ease.OutCubic), () => SwingTo(rotatingPart2, 0, Ease.InCubic));
    }

    private static Tween SwingTo(SceneObject part, float roll, Ease ease) =>
        part.TweenLocalRotation(new(0, 0, roll), OBS19_DUAL_ROTATING_PENDULUMS_MOVING_TIME).Ease(ease);
}
