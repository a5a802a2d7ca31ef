using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace MusterRoad.Game.Core;

/// <summary>
/// Typed reads of what <see cref="JsonDecoder"/> returns. A member that is missing or of the wrong kind gives the fallback;
/// a number written as a text counts as a number, and a fraction read as an integer is cut towards zero.
/// </summary>
public static class JsonTree
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A text as a JSON string, quotes included, for JSON that is put together by hand.</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text, Readable);

    public static int? AsInt(object? value) =>
        AsNumber(value) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : null;

    public static double? AsNumber(object? value) => value switch
    {
        double number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => number,
        _ => null,
    };

    public static int GetInt(this Dictionary<string, object?> members, string key, int fallback = 0) =>
        AsInt(members.GetValueOrDefault(key)) ?? fallback;

    public static float GetFloat(this Dictionary<string, object?> members, string key, float fallback = 0) =>
        (float)(AsNumber(members.GetValueOrDefault(key)) ?? fallback);

    public static string GetString(this Dictionary<string, object?> members, string key, string fallback = "") =>
        members.GetValueOrDefault(key) as string ?? fallback;

    public static Dictionary<string, object?>? GetObject(this Dictionary<string, object?> members, string key) =>
        members.GetValueOrDefault(key) as Dictionary<string, object?>;

    /// <summary>The items of an array member; empty when there is none.</summary>
    public static List<object?> GetList(this Dictionary<string, object?> members, string key) =>
        members.GetValueOrDefault(key) as List<object?> ?? [];

    /// <summary>The items that are JSON objects.</summary>
    public static IEnumerable<Dictionary<string, object?>> Objects(this List<object?> items) =>
        items.OfType<Dictionary<string, object?>>();
}
