namespace MusterRoad.Game.Base.Raid;

/// <summary>What a fighter in a raid is doing.</summary>
public enum WarriorState
{
    Other = 0,
    Attack = 1,
    Die = 2,
}
