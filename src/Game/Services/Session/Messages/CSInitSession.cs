/*
 * Introduces the device to the session server, whose SCInitSession reply brings the code that
 * AccountManager stores.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>Opens the session and describes the device.</summary>
public sealed class CSInitSession : CSMessage
{
    public int code { get; init; }

    public string gameId { get; init; } = "";

    public string deviceId { get; init; } = "";

    public string platform { get; init; } = "";

    public string appVersion { get; init; } = "";

    public string deviceName { get; init; } = "";

    public string deviceOS { get; init; } = "";

    /// <summary>
    /// The one text here that may be null, just as AccountManager.FcmToken is null until a token
    /// has been stored.
    /// </summary>
    public string? fcmToken { get; init; }

    public string deviceModel { get; init; } = "";

    public int screenWidth { get; init; }

    public int screenHeight { get; init; }

    public int systemMemorySize { get; init; }

    public override string GetEvent() => CoreEvents.CS_INIT_SESSION;
}
