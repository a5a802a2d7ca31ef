namespace MusterRoad.Game.Core.Widgets;

/// <summary>A button that offers a rewarded ad pulses to draw the eye.</summary>
public enum ButtonType
{
    Normal = 0,
    ADs = 1,
}
