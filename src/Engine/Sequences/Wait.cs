namespace MusterRoad.Engine.Sequences;

/// <summary>What a sequence yields: how long to stay away.</summary>
public readonly struct Wait
{
    private Wait(int frames, Func<bool>? condition) => (Frames, Condition) = (frames, condition);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(1, null);

    internal int Frames { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Time.FramesIn(seconds), null);

    /// <summary>Until the first later frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);
}
