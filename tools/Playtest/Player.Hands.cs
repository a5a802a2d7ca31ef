namespace MusterRoad.Playtest;

// Finding widgets and pressing them.
public sealed partial class Player
{
    private const float ButtonPatience = 20;

    private IEnumerable<Widget> Widgets => World.Screen.Canvases.SelectMany(canvas => LiveWidgets(canvas.Owner));

    /// <summary>Whether a widget of this name is switched on, though perhaps covered.</summary>
    public bool Sees(string name) => Widgets.Any(widget => widget.Name == name);

    /// <summary>Whether a label that is switched on says exactly this.</summary>
    public bool Reads(string text) => Widgets.Any(widget => widget.Find<Label>()?.Text == text);

    /// <summary>The widget of this name that a press on its centre would reach, if there is one.</summary>
    public Widget? Reachable(string name) => Widgets.FirstOrDefault(widget => widget.Name == name && IsReachable(widget));

    /// <summary>Whether this is a widget that a press on its centre would reach.</summary>
    public bool CanReach(SceneObject item) => item is Widget { IsLive: true } widget && IsReachable(widget);

    /// <summary>Every widget that a press would reach now.</summary>
    public IEnumerable<Widget> WithinReach() => Widgets.Where(widget => World.Screen.WidgetAt(CentreOf(widget)) == widget);

    /// <summary>Waits until a widget of this name can be reached, and taps it.</summary>
    public Player Press(string name)
    {
        WaitUntil(() => Reachable(name) is not null, $"\"{name}\"", ButtonPatience);
        return Tap(Reachable(name)!);
    }

    /// <summary>Taps the widget of this name if it can be reached now.</summary>
    public bool TryPress(string name)
    {
        if (Reachable(name) is not { } widget)
            return false;
        Tap(widget);
        return true;
    }

    public Player Tap(Widget widget) => Tap(CentreOf(widget));

    public Player Tap(Vector2 pixel)
    {
        World.Pointer.Press(pixel);
        World.Pointer.Release();
        return Step(2);
    }

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        World.Pointer.Press(from);
        for (int frames = Time.FramesIn(seconds), frame = 1; frame <= frames; frame++)
            Step().World.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        Step().World.Pointer.Release();
        return Step();
    }

    private static Vector2 CentreOf(Widget widget) => widget.Position.AsVector2();

    private static IEnumerable<Widget> LiveWidgets(SceneObject item) =>
        item is Widget { IsLive: true } widget ? item.Children.SelectMany(LiveWidgets).Prepend(widget) : [];

    private bool IsReachable(Widget widget)
    {
        var centre = CentreOf(widget);
        if (centre != Vector2.Clamp(centre, Vector2.Zero, Screen.Size))
            return false;
        SceneObject? hit = World.Screen.WidgetAt(centre);
        while (hit is not null && hit != widget)
            hit = hit.Parent;
        return hit is not null;
    }
}
