using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>The trigger at the mouth of a bend: it starts the turn of each member that enters.</summary>
public sealed class TurningDetector : Component
{
    public required ItemMapModel moduleData { get; init; }

    /// <summary>The pivot of the quarter circle.</summary>
    public required SceneObject rotationAnchor { get; init; }

    /// <summary>A point on the centre line of the straight after the bend.</summary>
    public required SceneObject newRunningPathAnchor { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        // Being put on its circle can take a member out of the trigger and in again.
        if (other.Owner.Parent is not { } member || member.Find<AllyStatus>() is not { turning: false })
            return;
        member.Get<AllyTurningNavigator>().StartTurning(
            rotationAnchor.Position, moduleData.fromDirection, moduleData.toDirection, moduleData.newRightDirection,
            newRunningPathAnchor.Position);
    }
}
