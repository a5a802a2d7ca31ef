using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Session.Messages;

namespace MusterRoad.Game.Services.Session;

/// <summary>The connection to the session server: opening it, opening the session on it, and what may be sent when.</summary>
public sealed partial class NetManager
{
    private const string UnsupportedDeviceId = "UnSupported";

    private ISessionSocket? socket;
    private string uri = "";
    private string? socketId;
    private bool isSocketOpen;
    private bool _isSessionStarted;

    // Counts the connections, so that late notices of a closed one are told apart.
    private int connection;

    public static NetManager Instance => World.Current.Shared<NetManager>();

    public bool IsOnline => _isSessionStarted && isSocketOpen;

    public void Start(string uri, ISessionSocket socket)
    {
        Destroy();
        this.uri = uri;
        this.socket = socket;
        UpdateQuery();
        var opened = connection;
        socket.Open(uri, MainThreadDispatcher.Instance.OnMainThread<SessionNotice>(notice =>
        {
            if (opened == connection)
            {
                OnNotice(notice);
            }
        }));

        if (AccountManager.Instance.DeviceId is null)
        {
            GameHelper.Instance.RequestAdvertisingId(OnAdvertisingId);
        }
    }

    public void Restart()
    {
        if (socket is not null)
        {
            Start(uri, socket);
        }
    }

    /// <summary>Closes the connection.</summary>
    public void Destroy()
    {
        socket?.Close();
        socket = null;
        isSocketOpen = _isSessionStarted = false;
        connection++;
    }

    /// <summary>The server has opened the session: sends what was kept for it.</summary>
    public void StartSession()
    {
        _isSessionStarted = true;
        UpdateQuery();
        SendQueue();
    }

    public void Send(string eventConst, CSMessage message, bool isImportant)
    {
        var json = WireJson.Write(message);
        LogMessage(message, json);
        if (IsOnline || (message is CSInitSession && !isImportant))
        {
            socket?.Emit(eventConst, json);
        }
        else if (isImportant)
        {
            PushQueue(message);
        }
        else
        {
            Log.Warn("LumbrikSDK: Not online");
        }
    }

    private static void LogMessage(object message, string json) =>
        Log.Warn($"{SdkUtil.Now:HH:mm:ss.fff} {message.GetType().Name} {Secrets.MaskIn(json)}");

    private void UpdateQuery()
    {
        List<KeyValuePair<string, string>> query =
        [
            new("version", AppConfig.versionName),
            new("platform", AccountManager.Instance.Platform),
            new("timezone", $"{SdkUtil.Now.Offset.Hours}"),
            new("language", GameHelper.Instance.Device.Facts.LanguageName),
            new("code", $"{AccountManager.Instance.Code}"),
        ];
        socket?.Query = socketId is null ? query : [.. query, new("session", socketId)];
    }

    private void OnAdvertisingId(string? id)
    {
        AccountManager.Instance.DeviceId = string.IsNullOrEmpty(id) ? UnsupportedDeviceId : id;
        SendInitSession();
    }

    private void SendInitSession()
    {
        var account = AccountManager.Instance;
        if (!isSocketOpen || account.DeviceId is not { } deviceId)
        {
            return;
        }

        var facts = GameHelper.Instance.Device.Facts;
        new CSInitSession
        {
            code = account.Code,
            gameId = AppConfig.appid,
            deviceId = deviceId,
            platform = account.Platform,
            appVersion = AppConfig.versionName,
            deviceName = facts.Name,
            deviceOS = facts.System,
            fcmToken = account.FcmToken,
            deviceModel = facts.Model,
            screenWidth = Screen.Width,
            screenHeight = Screen.Height,
            systemMemorySize = facts.MemoryMegabytes,
        }.Send();
    }
}
