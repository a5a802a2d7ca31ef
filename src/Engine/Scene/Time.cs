namespace MusterRoad.Engine.Scene;

/// <summary>The game advances in fixed steps, because several of its rates are per frame.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>The frames that pass until <paramref name="seconds"/> are over, forgiving rounding error.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
