/*
 * Slides the block sideways by a fixed range, if it is set to move at all.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A long block that shuffles to the left and back.</summary>
public sealed class Obstacle1_MovingLongBox : Component
{
    public bool moving { get; init; }

    public float movingTime { get; init; }

    protected override void OnFirstFrame()
    {
        if (moving)
            Strokes.Shuttle(-OBS1_LONG_BOX_MOVEMENT_RANGE, Shuffle);
    }

    /// <summary>
    /// The sign of way gives the direction; the range handed over is negative, which makes the
    /// first stroke leftward.
    /// </summary>
    private Tween Shuffle(float way) => Owner.Slide(Axis.X, way, movingTime).Ease(Ease.InOutSine).Delay(OBS1_LONG_BOX_STALL_TIME);
}
