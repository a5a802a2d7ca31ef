namespace MusterRoad.Game.Core.Widgets;

/// <summary>The tap area of the tap-to-spawn level. Unlike other buttons it waits for a whole click.</summary>
public sealed class ButtonSpawnAlly : Component, IClickHandler
{
    public Action? callFunc { get; set; }

    /// <summary>Covers the button while no soldier can be sent.</summary>
    public required Picture Cooldown { get; init; }

    public void OnClick() => callFunc?.Invoke();
}
