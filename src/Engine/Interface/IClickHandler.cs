namespace MusterRoad.Engine.Interface;

/// <summary>A component that hears a press and a release on its widget that did not turn into somebody's drag.</summary>
public interface IClickHandler
{
    void OnClick();
}
