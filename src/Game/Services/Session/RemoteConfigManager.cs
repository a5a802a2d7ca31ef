using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Session;

/// <summary>Keeps the session server's configuration between runs.</summary>
public static class RemoteConfigManager
{
    private const string Key = "lumbrik_sc_remote_config";

    public static RemoteConfigData Config
    {
        get => JsonDecoder.DecodeObject(PlayerPrefsUtil.Instance.getString(Key, "")) is { } stored
            ? new RemoteConfigData { coinUpdateLevelBase = stored.GetFloat(nameof(RemoteConfigData.coinUpdateLevelBase)) }
            : Config = new RemoteConfigData();
        set => PlayerPrefsUtil.Instance.setString(Key, WireJson.Write(value));
    }
}
