namespace MusterRoad.Game.Core.Flow;

/// <summary>The game's top state: between levels, on the road, or at the road's end.</summary>
public enum GAME_STATES
{
    MENU = 0,
    INGAME = 1,
    ENDGAME = 2,
}
