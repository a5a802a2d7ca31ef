/*
 * Shuttles the panel along one axis, picked on the first frame, each axis having its own range and
 * stall.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A panel that crosses the road, or rises and drops.</summary>
public sealed class Obstacle1_MovingPanel : Component
{
    public bool horizontalMove { get; init; }

    /// <summary>
    /// Used by vertical strokes alone; horizontal ones take their time from a constant.
    /// </summary>
    public float verticalMovingTime { get; init; }

    public bool movingFromLeft { get; init; }

    public bool movingFromTop { get; init; }

    protected override void OnFirstFrame()
    {
        // The signs are opposite because a panel starting at the left must move towards +X, but
        // one starting at the top must move towards -Y.
        if (horizontalMove)
            Strokes.Shuttle(OBS1_MOVING_PANEL_HORIZONTAL_MOVEMENT_RANGE * (movingFromLeft ? 1 : -1), Across);
        else
            Strokes.Shuttle(OBS1_MOVING_PANEL_VERTICAL_MOVEMENT_RANGE * (movingFromTop ? -1 : 1), UpOrDown);
    }

    private Tween Across(float way) => Owner.Slide(Axis.X, way, OBS1_MOVING_PANEL_HORIZONTAL_MOVING_TIME)
        .Ease(Ease.InOutCubic).Delay(OBS1_MOVING_PANEL_HORIZONTAL_STALL_TIME);

    private Tween UpOrDown(float way) =>
        Owner.Slide(Axis.Y, way, verticalMovingTime).Ease(Ease.InOutCubic).Delay(OBS1_MOVING_PANEL_VERTICAL_STALL_TIME);
}
