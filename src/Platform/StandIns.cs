using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services;
using MusterRoad.Game.Services.Http;
using MusterRoad.Platform.Ads;
using MusterRoad.Platform.Analytics;
using MusterRoad.Platform.Device;
using MusterRoad.Platform.Network;

namespace MusterRoad.Platform;

/// <summary>A <see cref="Game.Services.Phone"/> made of our own stand-ins. Dispose it after its world.</summary>
public sealed class StandIns : IDisposable
{
    private readonly HttpWebClient? web;
    private readonly SessionSocket? session;

    private StandIns(DataFolder data, Task<Uri>? server, SystemLocale locale, Action<Uri> openLink)
    {
        if (server is not null)
        {
            web = new HttpWebClient(server);
            session = new SessionSocket(server);
        }

        var offline = new NoNetwork();
        IWebClient client = web is null ? offline : web;
        var analytics = new AnalyticsFile(data);
        Phone = new Phone
        {
            Device = new DesktopDevice(data, locale, openLink),
            GameServices = new LocalGameServices(data),
            Web = client,
            Session = session is null ? offline : session,
            Ads = Ads,
            AppOpenAds = new HouseAppOpenAds(),
            Analytics = analytics,
            Attribution = analytics,
            Push = new LocalPushMessaging(data),
            RemoteConfig = new ServerRemoteConfig(client),
        };
    }

    public Phone Phone { get; }

    public HouseAds Ads { get; } = new();

    /// <summary>For a player: the system's locale and the system's browser.</summary>
    /// <param name="server">The address of the game's server, which may still be starting; null for no network at all.</param>
    public static StandIns ForPlayer(DataFolder data, Task<Uri>? server) => new(data, server, SystemLocale.Current, Browser.Open);

    /// <summary>For tests and bots: unless told otherwise offline and in English, and links open nothing.</summary>
    public static StandIns Unattended(
        DataFolder data, Uri? server = null, SystemLocale? locale = null, Action<Uri>? openLink = null) =>
        new(data, server is null ? null : Task.FromResult(server), locale ?? SystemLocale.English, openLink ?? (_ => { }));

    public void Dispose()
    {
        session?.Dispose();
        web?.Dispose();
    }
}
