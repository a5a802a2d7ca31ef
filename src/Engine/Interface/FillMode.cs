namespace MusterRoad.Engine.Interface;

/// <summary>How a partly filled picture grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}
