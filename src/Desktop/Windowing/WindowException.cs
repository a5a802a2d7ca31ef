namespace MusterRoad.Desktop.Windowing;

/// <summary>The window cannot be opened here. The message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
