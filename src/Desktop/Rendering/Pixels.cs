/*
 * Makes Skia bitmaps from drawings and carries pixels between them and OpenGL, four bytes to a
 * pixel. The GL helpers act on what is bound: CreateColorTexture has CreateSmoothTexture make and
 * bind a texture and then fills it, Upload writes into the bound texture, and Download reads the
 * bound framebuffer. Bitmaps and images that are returned belong to the caller, who disposes of
 * them.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Moves pictures between Skia and the graphics card: RGBA, with alpha multiplied in.</summary>
internal static unsafe class Pixels
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>A drawing of <paramref name="size"/> units, scaled to the pixels asked for, inside a clear border.</summary>
    public static SKBitmap Of(int width, int height, Vector2 size, Action<SKCanvas, Vector2> draw, int border = 0)
    {
        // With width 100, border 2 and a size 50 units wide, the bitmap is 104 pixels wide and the
        // scale is 2, so unit 0 lands on pixel 2 and unit 50 on pixel 102. Nothing clips the
        // drawing, so strokes beyond its size run into the border.
        var bitmap = Blank(width + 2 * border, height + 2 * border);
        using var canvas = new SKCanvas(bitmap);
        // Moving before scaling keeps the border in pixels; the other way round it would be
        // multiplied by the scale.
        canvas.Translate(border, border);
        canvas.Scale(width / size.X, height / size.Y);
        draw(canvas, size);
        return bitmap;
    }

    extension(GL gl)
    {
        /// <summary>Leaves the new texture bound.</summary>
        public uint CreateColorTexture(int width, int height, SKBitmap? content = null)
        {
            var texture = gl.CreateSmoothTexture(TextureWrapMode.ClampToEdge);
            // Without content the pointer is null, which reserves storage and leaves its pixels
            // undefined. Content must measure width by height, since OpenGL reads that many pixels
            // from the pointer.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)(content?.GetPixels() ?? 0));
            return texture;
        }

        public uint CreateSmoothTexture(TextureWrapMode wrap)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // OpenGL's default minifying filter expects mipmaps, and a texture without them would
            // count as incomplete.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
            return texture;
        }

        /// <summary>Writes into the bound texture.</summary>
        public void Upload(SKBitmap bitmap, int x, int y) => gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y,
            (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        /// <summary>Reads the bound framebuffer, top row first.</summary>
        public SKImage Download(PixelRect area, SKAlphaType alpha)
        {
            // The alpha type only labels the bytes; nothing is converted.
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, alpha);
            var bytes = new byte[info.BytesSize];
            gl.ReadPixels<byte>(
                area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes.AsSpan());
            // Reversing all pixels turns the picture half round; reversing each row then leaves it flipped.
            var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
            // OpenGL hands over the bottom row first. With bottom row A B and top row C D, the
            // pixels arrive as A B C D, become D C B A here, and C D A B after the loop. Moving
            // whole uints keeps each pixel's channels in order.
            pixels.Reverse();
            for (var row = 0; row < area.Height; row++)
                pixels.Slice(row * area.Width, area.Width).Reverse();
            return SKImage.FromPixelCopy(info, bytes);
        }

        public void SetViewport(PixelRect area) => gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

        public void SetScissor(PixelRect area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }
}
