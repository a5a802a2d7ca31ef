namespace MusterRoad.Engine.Tweens;

/// <summary>How a path runs between its points.</summary>
public enum PathKind
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>The points come in threes: two control points, then the point that is reached.</summary>
    CubicBezier,
}
