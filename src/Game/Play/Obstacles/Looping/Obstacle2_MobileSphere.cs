/*
 * Cycles a ball through fall, squash and rise, joining the round where its starting height
 * requires.
 */
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Looping;

/// <summary>A ball that bounces on the spot, squashing as it lands.</summary>
public sealed class Obstacle2_MobileSphere : Component
{
    private const float SquashSeconds = OBS2_MOBILE_SPHERE_JUMPING_TIME / 4;

    public bool initOnAir { get; init; }

    protected override void OnFirstFrame()
    {
        // Both orders are the same ring. A ball built on the ground must rise first, or it would
        // sink a whole jump height.
        if (initOnAir)
            Strokes.Cycle(Fall, Squash, Rise);
        else
            Strokes.Cycle(Rise, Fall, Squash);
    }

    private Tween Fall() => Owner.Lift(-OBS2_MOBILE_SPHERE_JUMPING_HEIGHT, OBS2_MOBILE_SPHERE_JUMPING_TIME).Ease(Ease.InCubic);

    private Tween Squash() => Owner.TweenScale(
        new Vector3(OBS2_MOBILE_SPHERE_SHRINKING_X_SCALE, OBS2_MOBILE_SPHERE_SHRINKING_Y_SCALE, 1), SquashSeconds);

    private Tween Rise()
    {
        // Undoes the squash during the first quarter of the lift; only the lift is returned to the
        // cycle.
        Owner.TweenScale(1, SquashSeconds);
        return Owner.Lift(OBS2_MOBILE_SPHERE_JUMPING_HEIGHT, OBS2_MOBILE_SPHERE_JUMPING_TIME).Ease(Ease.OutCubic);
    }
}
