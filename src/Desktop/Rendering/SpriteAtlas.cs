using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace MusterRoad.Desktop.Rendering;

/// <summary>
/// Holds the interface's sprites, each drawn at exactly the size at which it is shown. Small ones share a page,
/// so that a screen takes few draw calls; when the page is full it starts afresh.
/// </summary>
internal sealed class SpriteAtlas(GL gl, PortraitStudio studio)
{
    private const int Border = 1;
    private const int ShelfStep = 8;

    private readonly Dictionary<(object Key, int Width, int Height), Slot> slots = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly List<uint> ownTextures = [];
    private uint page;
    private int pageSize;
    private long ownPixels;

    /// <summary>A sprite found no room on the page, or the large ones are piling up.</summary>
    public bool IsCrowded { get; private set; } = true;

    /// <summary>A white spot on the page, for plain colour.</summary>
    public Slot White { get; private set; }

    /// <summary>Forgets every sprite. Not while any is still to be drawn.</summary>
    public void StartAfresh(int viewportHeight)
    {
        gl.DeleteTextures([page, .. ownTextures]);
        ownTextures.Clear();
        slots.Clear();
        shelves.Clear();
        (pageSize, ownPixels, IsCrowded) = (viewportHeight > 1200 ? 4096 : 2048, 0, false);
        page = gl.CreateColorTexture(pageSize, pageSize);
        using var white = Pixels.Blank(ShelfStep, ShelfStep);
        white.Erase(SKColors.White);
        var spot = Store(white);
        White = spot with { Corner = spot.Corner + spot.Size / 2, Size = Vector2.Zero, IsOpaque = true };
    }

    /// <summary>
    /// Where a sprite of <paramref name="size"/> units is, at <paramref name="width"/> by <paramref name="height"/> pixels.
    /// </summary>
    public Slot Find(Sprite sprite, Vector2 size, int width, int height)
    {
        if (slots.TryGetValue((sprite.Key, width, height), out var slot))
            return slot;
        using var bitmap = Rasterise(sprite, size, width, height);
        return slots[(sprite.Key, width, height)] = Store(bitmap) with { IsOpaque = IsOpaque(bitmap) };
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        const uint LeastOpaque = 0xFF000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = Border; row < bitmap.Height - Border; row++)
        {
            if (pixels.Slice(row * bitmap.Width, bitmap.Width)[Border..^Border].ContainsAnyInRange(0u, LeastOpaque - 1))
                return false;
        }
        return true;
    }

    private SKBitmap Rasterise(Sprite sprite, Vector2 size, int width, int height) => Pixels.Of(
        width, height, size, sprite.Portrait is { } portrait ? (canvas, units) =>
            studio.Draw(portrait, canvas, units) : sprite.Draw, Border);

    private Slot Store(SKBitmap bitmap)
    {
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var isSmall = Math.Max(bitmap.Width, bitmap.Height) <= pageSize / 2
            && bitmap.Width * bitmap.Height <= pageSize * pageSize / 32;
        if (isSmall && FindRoom(bitmap.Width, bitmap.Height) is var (x, y))
        {
            gl.BindTexture(TextureTarget.Texture2D, page);
            gl.Upload(bitmap, x, y);
            return new(page, new Vector2(x + Border, y + Border) / pageSize, (size - new Vector2(2 * Border)) / pageSize);
        }
        ownTextures.Add(gl.CreateColorTexture(bitmap.Width, bitmap.Height, bitmap));
        ownPixels += bitmap.Width * bitmap.Height;
        IsCrowded |= isSmall || ownPixels > 2L * pageSize * pageSize;
        return new(ownTextures[^1], new Vector2(Border) / size, (size - new Vector2(2 * Border)) / size);
    }

    private (int X, int Y)? FindRoom(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index =
            shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f && shelf.Used + width <= pageSize);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
            if (top + height > pageSize)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var (y, shelfHeight, used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + width);
        return (used, y);
    }

    /// <summary>A part of a texture, in fractions of it from the picture's top left.</summary>
    internal readonly record struct Slot(uint Texture, Vector2 Corner, Vector2 Size, bool IsOpaque = false);
}
