namespace MusterRoad.Game.Core.Levels;

/// <summary>The kinds of road piece. The numbers are part of saved roads.</summary>
public enum Map_item_type
{
    /// <summary>The empty start box.</summary>
    Module_empty2 = 0,
    Jumping = 1,
    Module = 2,
    Speed = 3,
    Turning = 4,
}
