namespace MusterRoad.Content.Characters.Clips;

/// <summary>The rhythm in which a gun fires, and the events by which its clip tells the rules.</summary>
/// <param name="Seconds">The length of one round of the clip.</param>
/// <param name="Kick">How hard each shot rocks the shooter; 1 is a pistol's.</param>
/// <param name="Shots">Fractions of the clip.</param>
internal sealed record Volley(float Seconds, float Kick, params float[] Shots)
{
    private Func<Clip, Clip> AddEvents { get; init; } = clip => clip;

    /// <summary>Shots spread evenly between two fractions of the clip.</summary>
    public static Volley Burst(float seconds, float kick, int count, float from, float to) =>
        new(seconds, kick, [.. Enumerable.Range(0, count).Select(shot => Maths.Lerp(from, to, shot / (count - 1f)))]);

    /// <summary>Each shot calls the next of the <paramref name="handlers"/>; the last one serves for all the rest.</summary>
    public Volley Calling<T>(params Action<T>[] handlers) where T : class => this with
    {
        AddEvents = clip => Enumerable.Range(0, Shots.Length)
            .Aggregate(AddEvents(clip), (all, shot) => all.Event(Shots[shot], handlers[Math.Min(shot, handlers.Length - 1)])),
    };

    /// <summary>A stream that runs from the first shot to the last.</summary>
    public Volley Streaming<T>(Action<T> start, Action<T> stop) where T : class => this with
    {
        AddEvents = clip => clip.Event(Shots[0], start).Event(Shots[^1], stop),
    };

    public Clip Shoot(string name, Grip grip) => AddEvents(Moves.Shoot(name, grip, Seconds, Kick, Shots));
}
