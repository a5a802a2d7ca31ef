using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A spring that leaps out sideways and is slowly drawn back.</summary>
public sealed class Obstacle4_Springs_Bounce : Component
{
    protected override void OnFirstFrame() => Strokes.Cycle(
        () => Owner.TweenScale(Axis.X, 1.5f, OBS4_SPRINGS_BOUNCING_TIME).Ease(Ease.OutElastic).Delay(OBS4_SPRINGS_STALL_TIME),
        () => Owner.TweenScale(Axis.X, 0.5f, OBS4_SPRINGS_SHRINKING_TIME).Ease(Ease.OutCubic).Delay(OBS4_SPRINGS_STALL_TIME));
}
