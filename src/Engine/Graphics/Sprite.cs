using SkiaSharp;

namespace MusterRoad.Engine.Graphics;

/// <summary>A picture. It is drawn when it is first shown, at the size at which it is shown, so it is always sharp.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, Vector2>? draw;

    private Sprite(string name, Vector2? size, Action<SKCanvas, Vector2>? draw) =>
        (Name, Size, this.draw, Key) = (name, size, draw, this);

    public string Name { get; }

    /// <summary>The size it was designed at; null for one that takes the shape of its widget.</summary>
    public Vector2? Size { get; }

    public Portrait? Portrait { get; private init; }

    /// <summary>Sprites with equal keys look the same and share their pixels.</summary>
    public object Key { get; private init; }

    /// <summary>A drawing of fixed proportions, in its own units from the top left.</summary>
    public static Sprite Drawn(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, new(width, height), (canvas, size) =>
        {
            canvas.Scale(size.X / width, size.Y / height);
            draw(canvas);
        });

    /// <summary>
    /// A drawing that is told its widget's size, so that corners and outlines keep their shape: plates, buttons, bars.
    /// </summary>
    public static Sprite Stretchy(string name, Action<SKCanvas, Vector2> draw) => new(name, null, draw);

    /// <summary>A square, outlined photograph of a model.</summary>
    public static Sprite OfModel(string name, Portrait portrait) => new(name, new(256), null) { Portrait = portrait };

    /// <summary>
    /// Draws into the rectangle from the canvas's origin to <paramref name="size"/>. A portrait needs the renderer instead.
    /// </summary>
    public void Draw(SKCanvas canvas, Vector2 size)
    {
        var saved = canvas.Save();
        draw?.Invoke(canvas, size);
        canvas.RestoreToCount(saved);
    }

    internal static Sprite Keyed(string name, object key, Action<SKCanvas, Vector2> draw) => new(name, null, draw) { Key = key };
}
