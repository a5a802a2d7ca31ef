namespace MusterRoad.Game.Core.Flow;

/// <summary>The phases of a level's end: walking up to the castle, taking places, fighting.</summary>
public enum ENDGAME_STATES
{
    PRE_BATTLE = 0,
    DEPLOYMENT_STARTED = 1,
    FIGHTING = 2,
}
