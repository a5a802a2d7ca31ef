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

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.IsInt ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) && value.IsFloat ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new SettingValue(value));

    public void SetFloat(string key, float value) => Set(key, new SettingValue(value));

    public void SetString(string key, string value) => Set(key, new SettingValue(0, value));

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
