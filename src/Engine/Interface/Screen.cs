namespace MusterRoad.Engine.Interface;

/// <summary>The screen as the game sees it, whatever the window's size, and the pointer's way to the widgets on it.</summary>
public sealed class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;

    private const float DragThreshold = 20;

    private readonly List<Canvas> canvases = [];
    private IPressHandler? pressed;
    private IClickHandler? clicked;
    private IDragHandler? dragged;
    private bool isDragging;

    /// <summary>The canvases that are on, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Pixels by which the host shifts the whole picture: a desktop's way to vibrate.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The last press landed on a widget, even if that widget has gone since.</summary>
    public bool CaughtPress { get; private set; }

    /// <summary>The frontmost widget that catches the pointer at a pixel.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        Widget? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0; i--)
            hit = Frontmost(canvases[i].Owner, pixel);
        return hit;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Route(World world)
    {
        var pointer = world.Pointer;
        var travel = pointer.Position - pointer.PressPosition;
        if (pointer.WasPressed)
            Press(world, WidgetAt(pointer.Position));
        else if (pointer.IsHeld || pointer.WasReleased)
            Drag(world, travel);
        if (pointer.WasReleased)
            Release(world, travel);
        pointer.IsOverInterface = WidgetAt(pointer.Position) is not null;
    }

    private static Widget? Frontmost(SceneObject item, Vector2 pixel)
    {
        if (!item.IsActive || item is not Widget widget || (widget.Clips && !widget.Contains(pixel)))
            return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Frontmost(item.Children[i], pixel) is { } hit)
                return hit;
        }
        return widget.CatchesPointer && widget.Contains(pixel) ? widget : null;
    }

    private static bool Listens(object? handler) => handler is Component { IsRunning: true };

    private void Press(World world, Widget? target)
    {
        CaughtPress = target is not null;
        (pressed, clicked) = (target?.FindInParents<IPressHandler>(), target?.FindInParents<IClickHandler>());
        (dragged, isDragging) = (target?.FindInParents<IDragHandler>(), false);
        // A button on a clickable card takes the whole press.
        if (pressed is Component button && clicked is Component card && button.Owner != card.Owner &&
            button.Owner.FindInParents<IClickHandler>() == clicked)
        {
            clicked = null;
        }
        if (world.Keyboard.Focus is { } field && field != clicked)
            world.Guard(field.EndEdit);
        TellPressed(world, static handler => handler.OnPress());
    }

    /// <summary>Every press handler of the pressed widget hears: one may act while another clicks.</summary>
    private void TellPressed(World world, Action<IPressHandler> callback)
    {
        foreach (var handler in (pressed as Component)?.Owner.Components.OfType<IPressHandler>().Where(Listens).ToList() ?? [])
            world.Guard(handler, callback);
    }

    private void Drag(World world, Vector2 travel)
    {
        if (!Listens(dragged))
            return;
        isDragging |= travel.Length() >= DragThreshold;
        if (isDragging)
            world.Guard((dragged, travel), static drag => drag.dragged!.OnDrag(drag.travel));
    }

    private void Release(World world, Vector2 travel)
    {
        TellPressed(world, static handler => handler.OnRelease());
        if (isDragging && Listens(dragged))
            world.Guard((dragged, travel), static drag => drag.dragged!.OnDragEnd(drag.travel));
        if (!isDragging && Listens(clicked) && WidgetAt(world.Pointer.Position)?.FindInParents<IClickHandler>() == clicked)
            world.Guard(clicked!, static handler => handler.OnClick());
        (pressed, clicked, dragged, isDragging) = (null, null, null, false);
    }
}
