using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>
/// A wall of spikes that draws back and stabs. Its first move is always to the left, so one on the right
/// is built a whole range beyond its drawn-back place.
/// </summary>
public sealed class Obstacle11_SpikeWall_Stab : Component
{
    public bool leftSide { get; init; }

    public float movementRange { get; init; }

    protected override void OnFirstFrame()
    {
        var thrust = leftSide ? movementRange : -movementRange;
        Retract(-movementRange).OnKill(() => Strokes.Cycle(() => Stab(thrust), () => Retract(-thrust)));
    }

    private Tween Retract(float way) => Owner.Slide(Axis.X, way, OBS11_SHRINKING_TIME).Ease(Ease.OutCirc);

    private Tween Stab(float way) => Owner.Slide(Axis.X, way, OBS11_STABBING_TIME).Ease(Ease.OutBounce).Delay(OBS11_STALL_TIME);
}
