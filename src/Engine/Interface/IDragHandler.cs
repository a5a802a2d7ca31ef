namespace MusterRoad.Engine.Interface;

/// <summary>A component that hears drags that begin on its widget or on one below it.</summary>
public interface IDragHandler
{
    /// <summary>Each frame of the drag, with the way from the press to the pointer.</summary>
    void OnDrag(Vector2 travel);

    void OnDragEnd(Vector2 travel);
}
