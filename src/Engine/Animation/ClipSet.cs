namespace MusterRoad.Engine.Animation;

/// <summary>The clips of one kind of figure. Build it once and share it between all animators of that kind.</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, (Clip Clip, Track?[] Tracks)> clips;

    public ClipSet(params IEnumerable<Clip> clips)
    {
        var all = clips.ToList();
        Joints = [.. all.SelectMany(clip => clip.Tracks.Keys).Distinct()];
        this.clips = all.ToDictionary(clip => clip.Name, clip => (clip, Array.ConvertAll(Joints, clip.Tracks.GetValueOrDefault)));
    }

    public IEnumerable<string> Names => clips.Keys;

    internal string[] Joints { get; }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>A clip, with its tracks in the order of <see cref="Joints"/>.</summary>
    internal (Clip Clip, Track?[] Tracks) Named(string name) =>
        clips.TryGetValue(name, out var entry) ? entry : throw new ArgumentException($"There is no clip \"{name}\".");
}
