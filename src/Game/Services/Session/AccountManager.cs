using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Session;

/// <summary>Who this device is on the session channel. A text that was never set is null.</summary>
public sealed class AccountManager
{
    public static AccountManager Instance => World.Current.Shared<AccountManager>();

    /// <summary>The advertising id, or "UnSupported".</summary>
    public string? DeviceId { get => GetText("lsdk_key_device_id"); set => SetText("lsdk_key_device_id", value); }

    public string? FcmToken { get => GetText("lsdk_key_fcm_token"); set => SetText("lsdk_key_fcm_token", value); }

    public string? Country { get => GetText("lsdk_key_country"); set => SetText("lsdk_key_country", value); }

    /// <summary>The session code given by the server; -1 until it has given one.</summary>
    public int Code
    {
        get => PlayerPrefsUtil.Instance.getInt("lsdk_key_code", -1);
        set => PlayerPrefsUtil.Instance.setInt("lsdk_key_code", value);
    }

    public string Platform => "android";

    private static string? GetText(string key) =>
        PlayerPrefsUtil.Instance.getString(key, "") is { Length: > 0 } text ? text : null;

    private static void SetText(string key, string? value) => PlayerPrefsUtil.Instance.setString(key, value ?? "");
}
