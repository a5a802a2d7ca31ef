namespace MusterRoad.Engine.Interface;

/// <summary>A component that paints its widget. The renderer asks; the game never calls it.</summary>
public abstract class Graphic : Component
{
    public Widget Widget => (Widget)Owner;

    public Color Color { get; set; } = Color.White;

    public abstract void Describe(IPainter painter);
}
