using MusterRoad.Engine.Audio;
using MusterRoad.Engine.Storage;

namespace MusterRoad.Engine.Scene;

/// <summary>One running game: its scene, its time and its services. A process plays one world at a time.</summary>
public sealed partial class World : IDisposable
{
    private readonly Dictionary<Type, object> shared = [];
    private readonly TimeProvider? clock;
    private readonly DateTimeOffset startTime;

    /// <summary>A repeatable world, whose wall clock begins at <paramref name="startTime"/> and moves with the frames.</summary>
    public World(DataFolder data, int seed, DateTimeOffset startTime)
    {
        Current = this;
        Data = data;
        Dice = new(seed);
        LookDice = new(~seed);
        this.startTime = startTime;
    }

    /// <summary>A world that reads a real wall clock.</summary>
    public World(DataFolder data, int seed, TimeProvider clock) : this(data, seed, clock.GetUtcNow()) => this.clock = clock;

    /// <summary>Raised with the new value of <see cref="IsInBackground"/>.</summary>
    public event Action<bool>? BackgroundChanged;

    public static World Current { get; private set; } = null!;

    public SceneObject Root { get; } = SceneObject.CreateRoot();

    public Resources Resources { get; } = new();

    public DataFolder Data { get; }

    public SettingsStore Settings => Data.Settings;

    public Mixer Audio { get; } = new();

    public PhysicsSystem Physics { get; } = new();

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Screen Screen { get; } = new();

    public Fog Fog { get; } = new();

    /// <summary>The rules' random numbers.</summary>
    public Dice Dice { get; }

    /// <summary>Random numbers for looks and sounds, which must not change how a seeded game goes.</summary>
    public Dice LookDice { get; }

    /// <summary>The camera that was switched on last, among those that are on.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    public DateTimeOffset Now => clock?.GetLocalNow() ?? startTime.AddSeconds(Seconds);

    /// <summary>Set when the game wants to end; the host then saves and exits.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>The host sets this while the window is minimised.</summary>
    public bool IsInBackground
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Guard(() => BackgroundChanged?.Invoke(value));
        }
    }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Brings a built object to life, at its local pose, under <paramref name="parent"/> or at the top.</summary>
    public SceneObject Spawn(SceneObject item, SceneObject? parent = null) => (parent ?? Root).Add(item);

    /// <summary>Brings a built object to life at a position and with angles given in the world.</summary>
    public SceneObject Spawn(SceneObject item, Vector3 position, Vector3 angles = default, SceneObject? parent = null)
    {
        parent ??= Root;
        item.LocalPosition = parent.ToLocal(position);
        item.LocalRotation = Quaternion.Conjugate(parent.Rotation) * Quaternion.FromDegrees(angles);
        return parent.Add(item);
    }

    /// <summary>The first such component on a live object that is not about to be destroyed. It walks the whole scene.</summary>
    public T? Find<T>() where T : class => FindBelow<T>(Root);

    /// <summary>The one <typeparamref name="T"/> of this world, made on first use: a singleton that ends with the game.</summary>
    public T Shared<T>() where T : class, new()
    {
        lock (shared)
        {
            if (!shared.TryGetValue(typeof(T), out var instance))
                shared[typeof(T)] = instance = new T();
            return (T)instance;
        }
    }

    /// <summary>Destroys the scene. The data folder stays with whoever opened it.</summary>
    public void Dispose()
    {
        Root.DestroyNow();
        foreach (var instance in shared.Values.OfType<IDisposable>().ToList())
            instance.Dispose();
        Physics.Dispose();
    }

    private static T? FindBelow<T>(SceneObject item) where T : class
    {
        if (!item.IsLive || item.IsDoomed)
            return null;
        var match = item.Find<T>();
        for (var i = 0; match is null && i < item.Children.Count; i++)
            match = FindBelow<T>(item.Children[i]);
        return match;
    }
}
