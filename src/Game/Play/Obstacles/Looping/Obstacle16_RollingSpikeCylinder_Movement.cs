namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A spiked roller that comes at the crowd, sinks, goes back under the road and rises again.</summary>
public sealed class Obstacle16_RollingSpikeCylinder_Movement : Component
{
    public float yRange { get; init; }

    public float zRange { get; init; }

    public float phaseTime { get; init; }

    public float stallTime { get; init; }

    protected override void OnFirstFrame() =>
        Strokes.Cycle(() => Go(Axis.Z, -zRange), () => Go(Axis.Y, -yRange), () => Go(Axis.Z, zRange), () => Go(Axis.Y, yRange));

    private Tween Go(Axis axis, float way) => Owner.Slide(axis, way, phaseTime).Ease(Ease.InOutSine).Delay(stallTime);
}
