namespace MusterRoad.Desktop.Windowing;

/// <summary>A window's size, written as WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 90;
    private const int Largest = 8192;

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new(width, height)
            : null;

    /// <summary>The tallest portrait window that fits a display, leaving room for a title bar.</summary>
    public static WindowSize TallestIn(int displayWidth, int displayHeight)
    {
        const int TitleBar = 40;
        var unit = Math.Max(Smallest / 9, Math.Min((displayHeight - TitleBar) / 16, displayWidth / 9));
        return new(9 * unit, 16 * unit);
    }

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
