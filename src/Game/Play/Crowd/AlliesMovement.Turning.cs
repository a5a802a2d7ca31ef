using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Crowd;

// The crowd as a whole, while its members take a turn one by one.
public sealed partial class AlliesMovement
{
    private Vector3 directionBeforeTurn;

    /// <summary>The path anchor that comes into force when nobody is turning any more.</summary>
    private Vector3 anchorAfterTurn;

    /// <summary>A member has begun its turn, or ended it on the straight through <paramref name="newAnchor"/>.</summary>
    public void UpdateCrowdTurningStatus(Vector3? newAnchor)
    {
        if (Master.ingameStates != INGAME_STATES.TURNING)
            (directionBeforeTurn, anchorAfterTurn) = (ForwardDirection, RunningPathAnchor);
        anchorAfterTurn = newAnchor ?? anchorAfterTurn;

        var members = alliesController.AlliesStatus;
        if (members.Count > 0)
            (ForwardDirection, RightDirection) = (members[^1].forwardDirection, members[^1].rightDirection);
        CurrentForwardHeading = ForwardDirection.Heading;
        if (members.Exists(static member => member.turning))
            Master.ingameStates = INGAME_STATES.TURNING;
        else
            LeaveTurn();
    }

    /// <summary>The dead never finish their turn, so nobody must wait for them.</summary>
    public void OnMemberLost()
    {
        if (Master.ingameStates == INGAME_STATES.TURNING)
            UpdateCrowdTurningStatus(null);
    }

    private void LeaveTurn()
    {
        RunningPathAnchor = anchorAfterTurn;
        Master.ingameStates = INGAME_STATES.USUAL_BEHAVIOR;
        // A death in the turn may have taken the member who was bringing the camera round, or one at an edge.
        alliesController.UpdateCrowdAnchors();
        if (alliesController.AlliesCrowd.Count > 0)
            Master.OnAlliesTurning(1, directionBeforeTurn, ForwardDirection);
    }

    private void RunThroughTurn()
    {
        if (!IsDriven)
        {
            StandStill();
            playsound = true;
            StopFootsteps();
            return;
        }
        if (playsound)
            StartFootsteps();
        playsound = false;
        for (var i = 0; i < alliesController.AlliesCrowd.Count; i++)
        {
            alliesController.AllyTurningNavigators[i].OnCrowdTurning();
            alliesController.CharacterAnimators[i].OnRunTrigger(instantAct: false);
        }
    }
}
