namespace MusterRoad.Engine.Scene;

/// <summary>
/// A named place in the scene's tree that carries components. A new object is outside the scene and inert,
/// so it can be built and wired in peace; it comes to life when it is put under an object that is live.
/// </summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for those who touch it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Decides whom this object's colliders can meet. Children do not inherit it.</summary>
    public string Layer { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Puts <paramref name="child"/> last under this object, keeping its local pose.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Relink(this);
        child.UpdateLiveness();
        return child;
    }

    /// <summary>Adds an empty child: a joint, an anchor or a group.</summary>
    public SceneObject Add(string name, float x = 0, float y = 0, float z = 0) => Add(new SceneObject(name).At(x, y, z));

    /// <summary>Changes parent while staying where it is in the world.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation) = (Position, Rotation);
        Relink(parent);
        (Position, Rotation) = (position, rotation);
        UpdateLiveness();
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.UpdateRunning();
        return component;
    }

    /// <summary>The component that this object is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first one on this object or below it, switched on or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInChildren<T>();
        return match;
    }

    /// <summary>Every one on this object and below it, switched on or not.</summary>
    public IEnumerable<T> AllInChildren<T>() => Subtree().SelectMany(item => item.components).OfType<T>();

    /// <summary>The descendant that is known to bear this name.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw new InvalidOperationException($"{this} has no \"{name}\".");

    /// <summary>The first descendant of this name, at any depth.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            yield return item;
            for (var i = item.children.Count - 1; i >= 0; i--)
                pending.Push(item.children[i]);
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void Relink(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
    }
}
