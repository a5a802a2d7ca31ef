using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Kit;

/// <summary>The parts of a kit widget that the rules are handed.</summary>
public static class WidgetParts
{
    extension(Widget widget)
    {
        /// <summary>The controller of a button.</summary>
        public ButtonController Key => widget.Get<ButtonController>();

        /// <summary>The first text on the widget or below it.</summary>
        public Label Label => widget.FindInChildren<Label>() ?? throw new InvalidOperationException($"{widget} has no text.");
    }
}
