using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>An axe that swings across the road like a pendulum.</summary>
public sealed class Obstacle9_Axe : Component
{
    private const float Swing = 75;

    protected override void OnFirstFrame() =>
        Strokes.Shuttle(Swing, roll => Owner.TweenLocalRotation(new(0, 0, roll), OBS9_AXE_SLIDE_TIME).Ease(Ease.InOutSine));
}
