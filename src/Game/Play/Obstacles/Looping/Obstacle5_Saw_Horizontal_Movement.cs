/*
 * Shuttles the saw across by its range, with moveFromLeft choosing the first direction.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A saw that runs to and fro across the road.</summary>
public sealed class Obstacle5_Saw_Horizontal_Movement : Component
{
    public bool moving { get; init; }

    public bool moveFromLeft { get; init; }

    public float movementRange { get; init; }

    protected override void OnFirstFrame()
    {
        if (moving)
            Strokes.Shuttle(moveFromLeft ? movementRange : -movementRange, Cross);
    }

    /// <summary>
    /// The stroke time is fixed, so range sets the speed: a range of 6 runs twice as fast as 3.
    /// </summary>
    private Tween Cross(float way) =>
        Owner.Slide(Axis.X, way, OBS5_SAW_MOVING_TIME).Ease(Ease.InOutQuad).Delay(OBS5_SAW_STALL_TIME);
}
