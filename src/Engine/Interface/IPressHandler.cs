namespace MusterRoad.Engine.Interface;

/// <summary>A component that hears the pointer go down on its widget, and come up again wherever it is by then.</summary>
public interface IPressHandler
{
    void OnPress();

    void OnRelease();
}
