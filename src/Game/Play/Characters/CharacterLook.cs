using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Characters;

/// <summary>Characters carry both of their looks, the alternative one first.</summary>
public static class CharacterLook
{
    /// <summary>The place of the look in use.</summary>
    public static int Index => GameMaster.isTibbetCharacter ? 0 : 1;
}
