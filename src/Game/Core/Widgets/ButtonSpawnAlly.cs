namespace MusterRoad.Game.Core.Widgets;

/// <summary>The tap area of the tap-to-spawn level. Unlike other buttons it waits for a whole click.</summary>
public sealed class ButtonSpawnAlly : Component, IClickHandler
{
    public Action? callFunc { get; set; }

    public void OnClick() => callFunc?.Invoke();
}
