using System.Security.Cryptography;
using System.Text;
using MusterRoad.Game.Services.Http;
using SkiaSharp;

namespace MusterRoad.Game.Services.Device;

/// <summary>Downloads pictures and keeps them in the data folder. Decoding happens off the main thread.</summary>
public static class ImageLoader
{
    // A few compressed bytes can claim a picture that would fill the memory.
    private const int MaxSide = 2048;

    // File systems take 255 characters, and the data folder adds endings of its own.
    private const int MaxNameLength = 230;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Hands the picture over in a later frame, as a sprite of that size. A failure is only logged.</summary>
    public static void loadImage(string url, int w, int h, Action<Sprite> callback)
    {
        Log.Debug("mysdk: loadImage url=" + url);
        void Deliver(SKImage image) =>
            callback(Sprite.Drawn(url, w, h, canvas => canvas.DrawImage(image, SKRect.Create(w, h), Smooth)));

        if (FileHandler.readBytes(CacheName(url)) is not { } cached)
        {
            Download(url, Deliver);
            return;
        }

        var decoded = MainThreadDispatcher.Instance.OnMainThread<SKImage?>(image =>
        {
            if (image is not null)
            {
                Deliver(image);
                return;
            }

            FileHandler.delete(CacheName(url));
            Download(url, Deliver);
        });
        Task.Run(() => decoded(Decode(cached)));
    }

    private static void Download(string url, Action<SKImage> deliver)
    {
        var dispatcher = MainThreadDispatcher.Instance;
        ApiManager.Instance.Web.Send(new WebCall(url), reply =>
        {
            if (!reply.Ok || Decode(reply.Body) is not { } image)
            {
                Log.Warn($"mysdk: loadImage err={reply.Error ?? "not a picture, or too large"} url={url}");
                return;
            }

            using var png = image.Encode();
            var bytes = png.ToArray();
            dispatcher.Enqueue(() =>
            {
                FileHandler.writeBytes(CacheName(url), bytes);
                deliver(image);
            });
        });
    }

    /// <summary>The file in the data folder that keeps the picture of an address.</summary>
    public static string CacheName(string url)
    {
        var bytes = Encoding.UTF8.GetBytes(url);
        var name = Convert.ToBase64String(bytes).Replace('/', '_');
        return (name.Length <= MaxNameLength ? name : Convert.ToHexStringLower(SHA256.HashData(bytes))) + ".dat";
    }

    private static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } })
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
