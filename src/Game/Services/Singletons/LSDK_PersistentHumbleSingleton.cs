namespace MusterRoad.Game.Services.Singletons;

/// <summary>Gives way to its successor: a new one destroys the objects of those that were created before it.</summary>
public abstract class LSDK_PersistentHumbleSingleton<T> : LSDK_Singleton<T> where T : LSDK_PersistentHumbleSingleton<T>
{
    /// <summary>The game time at creation, in seconds.</summary>
    public float InitializationTime { get; private set; } = float.PositiveInfinity;

    protected override void OnCreate()
    {
        InitializationTime = (float)World.Seconds;
        foreach (var older in World.Root.AllInChildren<T>().Where(other => other.InitializationTime < InitializationTime))
        {
            older.Owner.Destroy();
        }

        _instance ??= (T)this;
    }
}
