/*
 * Rolls the boom 82.5 degrees after a stall, then 2.5 back, so it rests 80 degrees from where it
 * began.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>A spiked boom that a button raises.</summary>
public sealed class Obstacle15_SpikeBarrier_Open : Obstacle_Trigger_Interface
{
    private const float Swing = 82.5f;
    private const float Rebound = 2.5f;

    public bool startRotateCloclwise { get; init; }

    public override void ChangeTrapStatus()
    {
        var way = startRotateCloclwise ? -1 : 1;
        // The strokes are lambdas because Strokes builds the second tween only once the first is
        // killed.
        Strokes.Once(
            () => Owner.Roll(way * Swing, OBS15_SPIKEBARRIER_MOVING_TIME / 3).Ease(Ease.InSine)
                .Delay(OBS15_SPIKEBARRIER_STALL_TIME),
            () => Owner.Roll(-way * Rebound, OBS15_SPIKEBARRIER_MOVING_TIME / 4.5f).Ease(Ease.OutCubic));
    }
}
