namespace MusterRoad.Engine.Interface;

/// <summary>Where something sits across the room it has.</summary>
public enum Alignment
{
    Left = -1,
    Centre = 0,
    Right = 1,
}
