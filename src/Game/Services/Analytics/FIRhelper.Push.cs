using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Services.Analytics;

// The push token, and the messages that it lets in.
public sealed partial class FIRhelper
{
    private const string PushTokenKey = "get_gcm_id";

    // Leaves the login time to create the account that the token belongs to.
    private const float TokenUploadDelaySeconds = 5;

    private Action<string>? tokenListener;

    public required IPushMessaging Push { get; init; }

    /// <summary>The push token; empty until the service has given one.</summary>
    public string gcm_id { get; private set; } = "";

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Debug("Receied a new message");
        Log.Debug("from: " + message.From);
        Log.Debug(message.RawData);
        Log.Debug("data:");
        foreach (var (key, value) in message.Data)
        {
            Log.Debug($"{key}: {value}");
        }
    }

    private void StartPushMessages()
    {
        Push.TokenReceived += tokenListener = MainThreadDispatcher.Instance.OnMainThread<string>(OnTokenReceived);
        Push.MessageReceived += OnMessageReceived;
        Push.Register();
    }

    private void StopPushMessages()
    {
        Push.TokenReceived -= tokenListener;
        Push.MessageReceived -= OnMessageReceived;
    }

    private void OnTokenReceived(string token)
    {
        Log.Debug("mysdk: Token: " + Secrets.Mask(token));
        gcm_id = token;
        Prefs.setString(PushTokenKey, token);
        if (Prefs.getInt(UpdateGcmApi.TokenSentKey, 0) != 1)
        {
            After(TokenUploadDelaySeconds, UpdateGcmApi.Instance.update);
        }
    }
}
