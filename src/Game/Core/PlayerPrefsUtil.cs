using MusterRoad.Engine.Storage;

namespace MusterRoad.Game.Core;

/// <summary>
/// The catalogue of what the game keeps between runs: one property per value, with its key and its default. Nothing is cached,
/// checked or clamped here. Keys are part of players' saves: never change or reuse one.
/// </summary>
public sealed partial class PlayerPrefsUtil
{
    public static PlayerPrefsUtil Instance { get; } = new();

    private static SettingsStore Store => World.Current.Data.Settings;

    public int getInt(string key, int valdef) => Store.GetInt(key, valdef);

    public void setInt(string key, int val) => Store.SetInt(key, val);

    public float getFloat(string key, float valdef) => Store.GetFloat(key, valdef);

    public void setFloat(string key, float val) => Store.SetFloat(key, val);

    public string getString(string key, string valdef) => Store.GetString(key, valdef);

    public void setString(string key, string val) => Store.SetString(key, val);
}
