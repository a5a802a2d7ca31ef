using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A spiked boom that throws itself over from one half of the road to the other.</summary>
public sealed class Obstacle15_SpikeBarrier_Spin : Component
{
    private const float Rebound = 2.5f;

    protected override void OnFirstFrame() => Strokes.Cycle(() => Throw(1), () => Settle(1), () => Throw(-1), () => Settle(-1));

    private Tween Throw(int way) =>
        Owner.Roll(way * (180 + Rebound), OBS15_SPIKEBARRIER_MOVING_TIME).Ease(Ease.InSine).Delay(OBS15_SPIKEBARRIER_STALL_TIME);

    private Tween Settle(int way) => Owner.Roll(-way * Rebound, OBS15_SPIKEBARRIER_MOVING_TIME / 6).Ease(Ease.OutCubic);
}
