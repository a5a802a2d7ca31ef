using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace MusterRoad.Engine.Storage;

/// <summary>The format of the settings file: a flat JSON object of key to number or text.</summary>
internal static class SettingsJson
{
    public const string FileName = "settings.json";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The values of a settings file, or null when it is damaged.</summary>
    public static Dictionary<string, SettingValue>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, SettingValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = new SettingValue(0, entry.Value.GetString());
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number))
                {
                    values[entry.Name] = new SettingValue(number);
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Format(IReadOnlyDictionary<string, SettingValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                Write(json, key, value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    // JSON has no infinity or NaN. Such a value reads as the default anyway, so it is left out.
    private static void Write(Utf8JsonWriter json, string key, SettingValue value)
    {
        if (value.Text is not null)
        {
            json.WriteString(key, value.Text);
        }
        else if (value.IsInt)
        {
            json.WriteNumber(key, (int)value.Number);
        }
        else if (value.IsFloat)
        {
            json.WriteNumber(key, (float)value.Number);
        }
    }
}
