using System.Text.Json;

namespace MusterRoad.Server.Configuration;

/// <summary>
/// remote-config.json in the data folder. A game asks for it once or twice in a launch, so it is simply read every
/// time, and an edit needs no restart.
/// </summary>
internal sealed class RemoteConfigFile
{
    private const string FileName = "remote-config.json";

    private readonly string _path;
    private readonly Action<string> _warn;
    private IReadOnlyDictionary<string, string> _lastGood;

    public RemoteConfigFile(string dataFolder, Action<string> warn)
    {
        _path = Path.Combine(dataFolder, FileName);
        _warn = warn;
        var shipped = EmbeddedText.Read(FileName);
        _lastGood = Parse(shipped);
        if (!File.Exists(_path))
        {
            File.WriteAllText(_path, shipped);
        }
    }

    /// <summary>The values as texts. While the file is broken or gone, the last good ones.</summary>
    public IReadOnlyDictionary<string, string> Read()
    {
        try
        {
            _lastGood = Parse(File.ReadAllText(_path));
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            _warn($"{_path} cannot be read, so the earlier values stay: {failure.Message}");
        }
        return _lastGood;
    }

    /// <summary>A value that is no text is served as its JSON, so nobody has to escape an object by hand.</summary>
    private static Dictionary<string, string> Parse(string json) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("It holds no object."))
        .ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind switch
        {
            JsonValueKind.String or JsonValueKind.Null => entry.Value.GetString() ?? "",
            _ => JsonSerializer.Serialize(entry.Value),
        });
}
