using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A hammer that slams down and is hauled up again.</summary>
public sealed class Obstacle8_SlamHammer : Component
{
    private const float Swing = 45;

    protected override void OnFirstFrame() => Strokes.Cycle(
        () => Owner.Roll(-Swing, OBS8_SLAMMING_TIME).Ease(Ease.OutBounce).Delay(OBS8_STALL_TIME),
        () => Owner.Roll(Swing, OBS8_SLAMMING_TIME).Ease(Ease.InCubic).Delay(OBS8_STALL_TIME));
}
