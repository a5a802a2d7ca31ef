namespace MusterRoad.Content.Traps;

/// <summary>A side of the road, as the crowd sees it. Its value is the sign of X there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
