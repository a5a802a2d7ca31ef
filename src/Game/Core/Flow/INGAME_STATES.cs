namespace MusterRoad.Game.Core.Flow;

/// <summary>Whether any member of the running crowd is in a turn.</summary>
public enum INGAME_STATES
{
    USUAL_BEHAVIOR = 0,
    TURNING = 1,
}
