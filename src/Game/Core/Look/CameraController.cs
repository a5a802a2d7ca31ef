/*
 * Steers the view through two objects: followingTarget, which is moved, and the owner of
 * rigCamera, which is turned. While the crowd runs, OnAlliesMoving and OnAlliesTurning set both
 * directly from the crowd's place and the progress of the turn. The scripted scenes use tweens
 * instead, through Shoot on a road or MoveAndWiden on a bonus map. OnReset must stop those tweens
 * and the widening before it puts the target back at the origin.
 */
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Game.Core.Look;

/// <summary>Keeps the camera on the crowd, swings it round the turns and plays the scripted shots.</summary>
public sealed class CameraController : Component
{
    private const float FollowHeight = 14;
    private const float FollowDistance = 16;
    private const float BonusShotSeconds = 3;
    private const float BonusFieldOfView = 75;
    private const float WideFieldOfView = 90;
    private const float WideningSeconds = 2;

    /// <summary>
    /// The running change of the field of view, kept so that OnReset can stop it; null until a
    /// bonus scene has started one.
    /// </summary>
    private Sequence? widening;

    public required FollowCamera rigCamera { get; init; }

    public required SceneObject followingTarget { get; init; }

    public required AlliesController alliesController { get; init; }

    /// <summary>Holds the camera at <see cref="rotation"/>, whatever else turns it.</summary>
    public bool rotating { get; set; }

    public Vector3 rotation { get; set; }

    /// <summary>
    /// Without a centre character the target stays where it was. Height is dropped, so a jump of
    /// that character doesn't lift the target.
    /// </summary>
    public void OnAlliesMoving()
    {
        if (alliesController.CenterChar.Exists())
            followingTarget.Position = alliesController.CenterChar.Position with { Y = 0 };
    }

    public void OnAlliesTurning(float currentLerp, Vector3 fromDirection, Vector3 newForwardDirection)
    {
        OnAlliesMoving();
        // At 0 the camera has the old heading and at 1 the new one. Only the yaw is replaced;
        // pitch and roll stay.
        var yaw = Maths.Lerp(fromDirection.Heading, newForwardDirection.Heading, currentLerp);
        rigCamera.Owner.Angles = rigCamera.Owner.Angles with { Y = yaw };
        if (Turns.IsQuarterTurn(fromDirection, newForwardDirection))
            rigCamera.Offset = Maths.Lerp(OffsetBehind(fromDirection), OffsetBehind(newForwardDirection), currentLerp);
    }

    public void RecordBattleScene() => Shoot(advance: 15, height: 10, moveSeconds: 1.5f, pitch: 23, turnSeconds: 1.5f);

    public void RecordWinningScene() => Shoot(advance: -8, height: -10, moveSeconds: 3.5f, pitch: -10, turnSeconds: 4);

    public void RecordLoseScene() => Shoot(advance: 12, height: -5, moveSeconds: 2, pitch: 10, turnSeconds: 2);

    public void ShottingGateScene() => Shoot(advance: 25, height: 0, moveSeconds: 3, pitch: 20, turnSeconds: 3);

    public void BonusLosingScene() => MoveAndWiden(new(0, 12, 0));

    public void BonusWinningScene() =>
        MoveAndWiden(new(0, -5, 7)).OnStart(() => rigCamera.Owner.TweenRotation(new(5, 0, 0), BonusShotSeconds));

    public void OnReset()
    {
        // A shot that is still moving would drag the next level's framing away.
        followingTarget.KillTweens();
        rigCamera.Owner.KillTweens();
        // The widening is a sequence of its own, started by Run, so killing the tweens above is
        // not relied on to end it.
        widening?.Stop();
        rigCamera.Damping = Vector3.Zero;
        followingTarget.Position = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        // Written again in every late frame while the flag is set, so it replaces a yaw or a
        // tweened angle set earlier in the frame.
        if (rotating)
            rigCamera.Owner.Angles = rotation;
    }

    /// <summary>
    /// For direction (0, 0, 1) this gives (0, 14, -16), and for (1, 0, 0) it gives (-16, 14, 0).
    /// Halfway through a turn between them the blended offset is (-8, 14, -8).
    /// </summary>
    private static Vector3 OffsetBehind(Vector3 direction) => Vector3.Up * FollowHeight - direction * FollowDistance;

    /// <summary>Moves the target along the centre line of the road, and turns the camera to look down that road.</summary>
    private void Shoot(float advance, float height, float moveSeconds, float pitch, float turnSeconds)
    {
        var crowd = AlliesMovement.Instance;
        var (from, road) = (followingTarget.Position, crowd.RunningPathAnchor);
        // The coordinate along the road starts from the target's place, and the one across it
        // comes from the anchor. On a road along X the sign of the direction counts: from X 100
        // with direction -1, an advance of 15 ends at 85. Any other road is taken to run towards
        // greater Z. The height is absolute, not added to the present one.
        Vector3 to = crowd.ForwardDirection.X != 0
            ? new(from.X + advance * crowd.ForwardDirection.X, height, road.Z)
            : new(road.X, height, from.Z + advance);
        followingTarget.TweenPosition(to, moveSeconds);
        rigCamera.Owner.TweenRotation(new(pitch, crowd.CurrentForwardHeading, 0), turnSeconds);
    }

    /// <summary>
    /// The widening begins with the move itself, not when the tween is created. The point is in
    /// world coordinates, since no crowd direction is used here.
    /// </summary>
    private Tween MoveAndWiden(Vector3 to) =>
        followingTarget.TweenPosition(to, BonusShotSeconds).OnStart(() => widening = Run(LerpFOV()));

    private IEnumerator<Wait> LerpFOV()
    {
        for (var seconds = 0f; seconds < WideningSeconds;)
        {
            seconds += Time.Step;
            rigCamera.FieldOfView = Maths.Lerp(BonusFieldOfView, WideFieldOfView, seconds);
            yield return Wait.Frame;
        }
    }
}
