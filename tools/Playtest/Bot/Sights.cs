using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Playtest.Bot;

/// <summary>What is going on in the level, in short words.</summary>
public static class Sights
{
    public static AlliesController Crowd => GameMaster.Instance.alliesController;

    public static AlliesMovement Movement => AlliesMovement.Instance;

    public static BattleController Battle => BattleController.Instance;

    public static bool IsTurning => GameMaster.Instance.ingameStates == INGAME_STATES.TURNING;

    public static bool IsAtRoadsEnd => GameMaster.Instance.gameStates == GAME_STATES.ENDGAME;

    public static bool IsFighting => IsAtRoadsEnd && GameMaster.Instance.endgameStates == ENDGAME_STATES.FIGHTING;

    /// <summary>The battle is over, though its winners may still be dancing.</summary>
    public static bool IsDecided => GameMaster.Instance.gameStates == GAME_STATES.MENU;

    /// <summary>Whether a point is within the picture.</summary>
    public static bool IsOnScreen(Vector3 point) =>
        World.Current.Camera!.ToScreen(point) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height, Z: > 0 };
}
