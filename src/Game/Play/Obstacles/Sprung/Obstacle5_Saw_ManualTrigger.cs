using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>A saw under the road that a button sends across it once.</summary>
public sealed class Obstacle5_Saw_ManualTrigger : Obstacle_Trigger_Interface
{
    private const float Rise = 2.5f;
    private const float Sweep = -11;

    public override void ChangeTrapStatus() => Strokes.Once(
        () => Owner.Slide(Axis.Y, Rise, OBS5_SAW_MANUAL_MOVING_PHASE_TIME / 2),
        () => Owner.Slide(Axis.X, Sweep, OBS5_SAW_MANUAL_MOVING_PHASE_TIME),
        () => Owner.Slide(Axis.Y, -Rise, OBS5_SAW_MANUAL_MOVING_PHASE_TIME / 2));
}
