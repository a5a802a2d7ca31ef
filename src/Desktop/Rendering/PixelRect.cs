namespace MusterRoad.Desktop.Rendering;

/// <summary>Pixels of the window, from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>Where the game's screen goes in a window: as large as fits, in the middle.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) =
            (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The game's screen pixel under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    internal PixelRect Within(PixelRect other)
    {
        var (left, bottom) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
