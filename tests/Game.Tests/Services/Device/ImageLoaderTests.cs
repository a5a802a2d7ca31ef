/*
 * Checks that ImageLoader turns an address into a Sprite, keeps the downloaded bytes in a file for
 * later runs, and reports failures only in the log. A local WireServer supplies the bytes and
 * records the requests, which is how a stored picture is told from a new download.
 */
using System.Text;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Device;
using SkiaSharp;

namespace MusterRoad.Game.Tests.Services.Device;

public sealed class ImageLoaderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public void A_picture_is_downloaded_once_however_long_its_address(int nameLength)
    {
        // A folder on disk is used because file systems limit the length of a name, which the
        // 400-letter address would exceed if it were encoded whole.
        var folder = Directory.CreateTempSubdirectory("muster-road-");
        using var server = new WireServer("/icon") { Respond = request => request.Reply(Png(side: 8)) };
        var url = $"{server.Address}icon/{new string('a', nameLength)}";

        for (var run = 0; run < 2; run++)
        {
            using var data = DataFolder.Open(folder.FullName);
            using var game = new ServicesGame(server.Address, data);
            // The size follows the arguments, 100 by 50, and not the 8 by 8 pixels of the picture.
            Assert.Equal(new Vector2(100, 50), game.Answer<Sprite>(done => ImageLoader.loadImage(url, 100, 50, done)).Size);
        }

        Assert.Single(server.Requests);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_damaged_copy_is_downloaded_again()
    {
        using var server = new WireServer("/icon") { Respond = request => request.Reply(Png(side: 8)) };
        using var game = new ServicesGame(server.Address);
        // This must match the loader's own file naming. The address encodes to L2ljb24/Pz8=, whose
        // slash would be read as a folder separator, so the name becomes L2ljb24_Pz8=.dat.
        var name = Convert.ToBase64String(Encoding.UTF8.GetBytes("/icon???")).Replace('/', '_') + ".dat";
        FileHandler.writeBytes(name, [1, 2, 3]);

        game.Answer<Sprite>(done => ImageLoader.loadImage("/icon???", 8, 8, done));

        Assert.Equal(8, SKBitmap.DecodeBounds(FileHandler.readBytes(name)).Width);
    }

    [Theory]
    [InlineData("/icon/empty")]
    [InlineData("/icon/rubbish")]
    [InlineData("/icon/huge")]
    [InlineData("/missing")]
    [InlineData("/icon HTTP/1.1\r\nInjected: yes")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void A_picture_that_cannot_be_had_is_only_logged(string url)
    {
        using var server = new WireServer("/icon");
        server.Respond = request => request.Reply(request.Line.Split('/')[^1] switch
        {
            "empty" => [],
            "rubbish" => [1, 2, 3],
            "huge" => Png(side: 2049),
            _ => Png(side: 8),
        });
        using var game = new ServicesGame(server.Address);

        ImageLoader.loadImage(url, 8, 8, _ => Assert.Fail("There is no picture."));

        // The extra Play after the log line leaves time for a late callback to show itself.
        game.PlayUntil(() => game.Logged("loadImage err=")).Play();
    }

    private static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, 8);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
