namespace MusterRoad.Engine.Scene;

// Switching on and off, and destruction.
public partial class SceneObject
{
    private bool isRoot;

    /// <summary>This object's own switch. It is live only while everything above it is switched on too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            UpdateLiveness();
        }
    } = true;

    /// <summary>In the scene, and switched on all the way up.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This object and everything below it go on while the world is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Will be gone at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Counts switch-offs, so that a sequence can tell that it missed one.</summary>
    internal int Sleeps { get; private set; }

    internal bool RunsDuringPause => IgnoresPause || Parent is { RunsDuringPause: true };

    public void Show() => IsActive = true;

    public void Hide() => IsActive = false;

    /// <summary>Off and on again, which restarts effects and opening sequences.</summary>
    public void Restart()
    {
        Hide();
        Show();
    }

    /// <summary>Removes this object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        World.Current.Doom(this);
    }

    /// <summary>Destroys this object later, even if it is switched off meanwhile.</summary>
    public void DestroyAfter(float seconds) => this.Tween(seconds, static _ => { }).OnComplete(Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    internal static SceneObject CreateRoot() => new("Scene") { isRoot = true, IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        isRoot = false;
        IsDoomed = true;
        IsActive = false;
        // Components go first and while still in place: they may rescue children, such as pooled troops.
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();
        IsDestroyed = true;
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            if (child.Parent == this)
                child.Relink(null);
        }
        Relink(null);
    }

    private void UpdateLiveness()
    {
        if (IsLive == ShouldLive)
            return;

        // Callbacks may switch or move other objects, so the work list is shared like a stack.
        var changed = World.Current.Changed;
        var first = changed.Count;
        Spread(changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].Create();
        for (var i = first; i < end; i++)
            changed[i].UpdateRunning();
        changed.RemoveRange(first, end - first);
    }

    private bool ShouldLive => IsActive && !IsDestroyed && (isRoot || Parent is { IsLive: true });

    private void Spread(List<Component> changed)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        if (!IsLive)
            Sleeps++;
        changed.AddRange(components);
        foreach (var child in children)
            child.Spread(changed);
    }
}
