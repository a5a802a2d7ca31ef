namespace MusterRoad.Engine.Storage;

/// <summary>
/// The values kept between runs, by key. A key that is absent or holds another type reads as the caller's default.
/// Main thread only; its <see cref="DataFolder"/> saves the changes.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, SettingValue> values;

    internal SettingsStore(Dictionary<string, SettingValue> values) => this.values = values;

    /// <summary>What was set since the data folder last collected the changes.</summary>
    internal Dictionary<string, SettingValue> Changes { get; } = [];

    /// <summary>Told the key and the default of every read: a check can see what the game expects to find.</summary>
    public Action<string, object>? Reading { get; set; }

    /// <summary>Told the key and the value of every write.</summary>
    public Action<string, object>? Writing { get; set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0)
    {
        Reading?.Invoke(key, fallback);
        return values.TryGetValue(key, out var value) && value.IsInt ? (int)value.Number : fallback;
    }

    public float GetFloat(string key, float fallback = 0)
    {
        Reading?.Invoke(key, fallback);
        return values.TryGetValue(key, out var value) && value.IsFloat ? (float)value.Number : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        Reading?.Invoke(key, fallback);
        return values.GetValueOrDefault(key).Text ?? fallback;
    }

    public void SetInt(string key, int value)
    {
        Writing?.Invoke(key, value);
        Set(key, new SettingValue(value));
    }

    public void SetFloat(string key, float value)
    {
        Writing?.Invoke(key, value);
        Set(key, new SettingValue(value));
    }

    public void SetString(string key, string value)
    {
        Writing?.Invoke(key, value);
        Set(key, new SettingValue(0, value));
    }

    private void Set(string key, SettingValue value)
    {
        if (values.TryGetValue(key, out var current) && current == value)
        {
            return;
        }

        values[key] = value;
        Changes[key] = value;
    }
}
