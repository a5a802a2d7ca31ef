/*
 * Draws every registered flag onto a transparent bitmap, requires each pixel to end up opaque, and
 * compares the raw pixels as Base64 text to prove that twenty different pictures exist.
 */
using MusterRoad.Content.Flags;
using SkiaSharp;

namespace MusterRoad.Game.Tests.Content;

public sealed class CountryFlagsTests
{
    [Fact]
    public void Each_of_the_twenty_flags_covers_its_cloth_and_is_unlike_the_others()
    {
        var resources = new Resources();
        CountryFlags.AddTo(resources);

        var pictures = resources.SpritePaths.Select(path =>
        {
            using var bitmap = new SKBitmap(60, 40);
            using var canvas = new SKCanvas(bitmap);
            // Starting from transparent pixels, an alpha of 255 everywhere shows that the flag
            // filled them.
            canvas.Clear();
            resources.Sprite(path)!.Draw(canvas, new(bitmap.Width, bitmap.Height));
            Assert.True(bitmap.Pixels.All(pixel => pixel.Alpha == 255), $"{path} has a hole.");
            return Convert.ToBase64String(bitmap.Bytes);
        });

        Assert.Equal(20, pictures.Distinct().Count());
    }
}
