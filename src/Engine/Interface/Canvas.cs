namespace MusterRoad.Engine.Interface;

/// <summary>
/// Makes a widget a layer of the screen. Below it, positions in the world are screen pixels.
/// Widgets that are below no canvas hang in the scene instead: signs, health bars.
/// </summary>
public sealed class Canvas : Component
{
    private Canvas(int order) => Order = order;

    /// <summary>Higher is further in front.</summary>
    public int Order { get; }

    public static Widget Create(string name, int order = 0) =>
        new Widget(name, Screen.Width, Screen.Height).At(Screen.Centre.X, Screen.Centre.Y).With(new Canvas(order));

    protected internal override void OnEnable() => World.Screen.Add(this);

    protected internal override void OnDisable() => World.Screen.Remove(this);
}
