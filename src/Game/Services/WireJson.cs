using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace MusterRoad.Game.Services;

/// <summary>
/// Maps the servers' records to and from JSON by member name. A null in the text never reaches a record: the member keeps its
/// initial value and a list leaves the item out, so that readers need no checks of their own.
/// </summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipNulls } },
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => (T?)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);

    /// <summary>Writes the members of the record's own class, whatever the caller holds it as.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    private static void SkipNulls(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is { } set)
            {
                property.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value is IList list ? WithoutNulls(list) : value);
                    }
                };
            }
        }
    }

    private static IList WithoutNulls(IList list)
    {
        var kept = list.OfType<object>().ToArray();
        list.Clear();
        foreach (var item in kept)
        {
            list.Add(item);
        }

        return list;
    }
}
