using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A ball that puffs itself up and shrinks again.</summary>
public sealed class Obstacle3_ImmobileSphere : Component
{
    protected override void OnFirstFrame() => Strokes.Cycle(() => Swell(1.5f), () => Swell(0.6f));

    private Tween Swell(float size) => Owner.TweenScale(size, OBS3_IMMOBILE_SPHERE_SCALING_TIME).Ease(Ease.InOutElastic);
}
