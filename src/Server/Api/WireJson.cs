using System.Text.Json;

namespace MusterRoad.Server.Api;

/// <summary>The API's JSON: every key is its property's name in lower case, and no key that is read may be missing.</summary>
internal static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = new LowerCase(),
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private sealed class LowerCase : JsonNamingPolicy
    {
        public override string ConvertName(string name) => name.ToLowerInvariant();
    }
}
