namespace MusterRoad.Game.Services.Singletons;

/// <summary>A component of which a world needs one. The newest is the instance, and one is made if the scene has none.</summary>
public abstract class LSDK_Singleton<T> : Component where T : LSDK_Singleton<T>
{
    public static T Instance => _instance ??= World.Find<T>() ?? SpawnOne();

    /// <summary>The instance, without making one; null again once it has been destroyed.</summary>
    protected static T? _instance
    {
        get => World.Shared<Slot>().Held is var held && held.Exists() ? held : null;
        set => World.Shared<Slot>().Held = value;
    }

    protected override void OnCreate() => _instance = (T)this;

    private static T SpawnOne() => World.Spawn(new SceneObject(typeof(T).Name)).Attach(Activator.CreateInstance<T>());

    private sealed class Slot
    {
        public T? Held { get; set; }
    }
}
