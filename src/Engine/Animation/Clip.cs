namespace MusterRoad.Engine.Animation;

/// <summary>
/// A keyframed motion of named joints, relative to their rest pose. Times are fractions of the clip's length.
/// A looping clip runs from its last key back to its first by itself. The joint "" is the animator's own object.
/// </summary>
public sealed class Clip
{
    private Clip(string name, float seconds, bool loops) => (Name, Seconds, Loops) = (name, seconds, loops);

    public string Name { get; }

    public float Seconds { get; }

    public bool Loops { get; }

    internal Dictionary<string, Track> Tracks { get; } = [];

    internal List<(float At, Action<SceneObject> Fire)> Events { get; } = [];

    internal string? Next { get; private set; }

    internal string? SpeedParameter { get; private set; }

    public static Clip Looping(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Plays once and holds its last pose, unless <see cref="Then"/> names a successor.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Keys are (at, pitch, yaw, roll); 360 is a full somersault.</summary>
    public Clip Rotate(string joint, params ReadOnlySpan<Key> keys)
    {
        TrackOf(joint).Turn = new(keys, Loops);
        return this;
    }

    public Clip Move(string joint, params ReadOnlySpan<Key> keys)
    {
        TrackOf(joint).Offset = new(keys, Loops);
        return this;
    }

    public Clip Scale(string joint, params ReadOnlySpan<Key> keys)
    {
        TrackOf(joint).Scale = new(keys, Loops);
        return this;
    }

    /// <summary>
    /// Calls the nearest <typeparamref name="T"/> on or above the animator, if there is one, whenever playback passes
    /// <paramref name="at"/>.
    /// </summary>
    public Clip Event<T>(float at, Action<T> handler) where T : class
    {
        Events.Add((at, Fire));
        return this;

        void Fire(SceneObject animated)
        {
            if (animated.FindInParents<T>() is { } listener)
                handler(listener);
        }
    }

    /// <summary>Fades into another clip at the end.</summary>
    public Clip Then(string clip)
    {
        Next = clip;
        return this;
    }

    /// <summary>Plays as fast as <see cref="Animator.SetSpeed"/> says for <paramref name="parameter"/>.</summary>
    public Clip PacedBy(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    private Track TrackOf(string joint) => Tracks.TryGetValue(joint, out var track) ? track : Tracks[joint] = new(Seconds);
}
