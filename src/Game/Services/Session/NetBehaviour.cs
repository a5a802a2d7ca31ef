using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Session;

/// <summary>Keeps the session channel open for as long as the scene lives.</summary>
public sealed class NetBehaviour : Component
{
    /// <summary>The channel's path. The socket knows which host that is on.</summary>
    public const string uri = "/publish/";

    public required ISessionSocket Socket { get; init; }

    protected override void OnFirstFrame()
    {
        Log.Debug("Start Connect With: " + uri);
        NetManager.Instance.Start(uri, Socket);

        // The player may have reset the id since it was stored.
        GameHelper.Instance.RequestAdvertisingId(id => AccountManager.Instance.DeviceId = id ?? AccountManager.Instance.DeviceId);
    }

    protected override void OnDestroy() => NetManager.Instance.Destroy();
}
