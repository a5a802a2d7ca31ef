using System.Net;

namespace MusterRoad.Platform.Network;

/// <summary>The system's proxy for everything but this computer, whose own game server no proxy could reach.</summary>
internal sealed class LoopbackBypass(IWebProxy system) : IWebProxy
{
    public ICredentials? Credentials
    {
        get => system.Credentials;
        set => system.Credentials = value;
    }

    /// <summary>Applies to the whole process, since that is the only proxy that the session's WebSocket can be given.</summary>
    public static void Install()
    {
        if (HttpClient.DefaultProxy is not LoopbackBypass and var system)
        {
            HttpClient.DefaultProxy = new LoopbackBypass(system);
        }
    }

    public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
}
