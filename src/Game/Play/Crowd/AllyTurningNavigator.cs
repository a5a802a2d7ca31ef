using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>Takes one member round a bend, on its own quarter circle and in the same time as everybody else.</summary>
public sealed class AllyTurningNavigator : Component
{
    private const float TurnSeconds = 1.18786f;

    /// <summary>The camera and the sun are through a little earlier.</summary>
    private const float CameraSeconds = 1.08786f;

    /// <summary>The member at once faces where it would after this long, and waits there.</summary>
    private const float FacingLeadSeconds = 0.2f;

    private Vector3 rotationAnchor;
    private float turningRadius;
    private Vector3 fromDirection;
    private Vector3 toDirection;
    private Vector3 newRightDirection;
    private Vector3 newRunningPathAnchor;
    private float currentTurningTime;

    private AllyStatus selfStatus => field ??= Owner.Get<AllyStatus>();

    public void StartTurning(Vector3 pivot, Vector3 from, Vector3 to, Vector3 newRight, Vector3 newPathAnchor)
    {
        (rotationAnchor, turningRadius) = (pivot, Vector3.Distance(pivot, Owner.Position));
        (fromDirection, toDirection, newRightDirection, newRunningPathAnchor) = (from, to, newRight, newPathAnchor);
        selfStatus.turning = true;
        currentTurningTime = 0;
        AlliesMovement.Instance.UpdateCrowdTurningStatus(null);
    }

    /// <summary>One frame of this member while anybody in the crowd is turning.</summary>
    public void OnCrowdTurning()
    {
        if (selfStatus.turning)
            FollowCircle();
        else
            Owner.Position += selfStatus.forwardDirection * Utilities.CROWD_STANDARD_MOVING_SPEED * Time.Step;

        if (!selfStatus.centerChar)
            return;
        if (selfStatus.turning)
            GameMaster.Instance.OnAlliesTurning(currentTurningTime / CameraSeconds, fromDirection, toDirection);
        else
            GameMaster.Instance.OnAlliesMoving(updateProgress: true, boosting: false);
    }

    public void OnTurningOver()
    {
        selfStatus.turning = false;
        (selfStatus.forwardDirection, selfStatus.rightDirection) = (toDirection, newRightDirection);
        AlliesMovement.Instance.UpdateCrowdTurningStatus(newRunningPathAnchor);
        Log.Debug($"TURNING TESTING: \nTurning of {Owner.Name} is over");
    }

    private void FollowCircle()
    {
        currentTurningTime += Time.Step;
        var degrees = Maths.Lerp(0, 90, currentTurningTime / TurnSeconds);
        if (Turns.IsQuarterTurn(fromDirection, toDirection))
            Owner.Position = rotationAnchor + turningRadius * Turns.Spoke(fromDirection, toDirection, degrees);
        if (currentTurningTime >= TurnSeconds)
            OnTurningOver();
        else
            FaceAlongCircle();
    }

    private void FaceAlongCircle()
    {
        var progress = MathF.Max(currentTurningTime, FacingLeadSeconds) / TurnSeconds;
        Owner.Angles = new(0, Maths.Lerp(fromDirection.Heading, toDirection.Heading, progress), 0);
    }
}
