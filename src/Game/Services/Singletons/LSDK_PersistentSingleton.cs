namespace MusterRoad.Game.Services.Singletons;

/// <summary>The first one stays. A later one destroys its own object, so give each an object to itself.</summary>
public abstract class LSDK_PersistentSingleton<T> : LSDK_Singleton<T> where T : LSDK_PersistentSingleton<T>
{
    protected sealed override void OnCreate()
    {
        if ((_instance ??= (T)this) == this)
        {
            OnRegistered();
            return;
        }

        Enabled = false;
        Owner.Destroy();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void OnRegistered() { }
}
