using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Device;

// The ways out of the game: store pages, web links and the review prompt.
public sealed partial class GameHelper
{
    private const string IdPlaceholder = "{0}";

    private static readonly string StoreLinkStart = AppConfig.urlstore.Replace(IdPlaceholder, "");

    /// <summary>Opens the game's own store page.</summary>
    public void rate() => gotoStore(AppConfig.appid);

    public void gotoStore(string idapp) => gotoLink(StoreLinkStart + Uri.EscapeDataString(idapp));

    /// <summary>
    /// Opens an http or https address; a store link goes to the web store, if one is set. Links come from servers, and any other
    /// scheme could start a program or open a file.
    /// </summary>
    public void gotoLink(string url)
    {
        var webUrl = url.StartsWith(StoreLinkStart, StringComparison.Ordinal)
            ? AppConfig.urlstorehttp.Replace(IdPlaceholder, url[StoreLinkStart.Length..])
            : url;
        if (Uri.TryCreate(webUrl, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Device.OpenLink(address);
        }
        else
        {
            Log.Warn("mysdk: no web address to open for " + url);
        }
    }

    public void appReview() => Device.RequestReview();
}
