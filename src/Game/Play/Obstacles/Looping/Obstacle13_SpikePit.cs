/*
 * Glides between two local X positions fixed on the first frame, stalling before the way back.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A bed of spikes that glides to the left and back.</summary>
public sealed class Obstacle13_SpikePit : Component
{
    public float movingTime { get; init; }

    protected override void OnFirstFrame()
    {
        // Both targets are absolute, so repeated rounds cannot drift: a pit built at x = 2 returns
        // to 2.
        var originalXPos = Owner.LocalPosition.X;
        Strokes.Cycle(
            () => GlideTo(originalXPos - OBS13_SPIKEPIT_MOVEMENT_RANGE),
            () => GlideTo(originalXPos).Delay(OBS13_SPIKEPIT_STALL_TIME));
    }

    private Tween GlideTo(float x) => Owner.TweenLocalPosition(Axis.X, x, movingTime).Ease(Ease.InOutSine);
}
