using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using MusterRoad.Server.Players;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Api;

/// <summary>A request's query and body. Asking for a value that is missing or malformed refuses the request.</summary>
internal sealed class ApiRequest(IQueryCollection query, string body)
{
    private const int MaxIdLength = 256;
    private const int MaxTextLength = 1024;

    public IQueryCollection Query => query;

    public string BodyText => body;

    public static async Task<ApiRequest> ReadAsync(HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        // A body is no form, whatever its content type says: it is one JSON text, percent-escaped as a whole.
        return new ApiRequest(request.Query, Uri.UnescapeDataString(await reader.ReadToEndAsync()));
    }

    /// <summary>A text that may be empty or left out.</summary>
    public string Text(string key, int maxLength = MaxTextLength) => query[key] switch
    {
        [] => "",
        [{ } text] when text.Length <= maxLength => text,
        _ => throw new Refusal($"\"{key}\" is too long or given twice."),
    };

    public string Id(string key) => Text(key, MaxIdLength) is var id && !string.IsNullOrWhiteSpace(id)
        ? id
        : throw new Refusal($"\"{key}\" is missing.");

    public int Number(string key, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Id(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw new Refusal($"\"{key}\" must be a whole number from {min} to {max}.");

    /// <summary>The caller's own id. A public id never passes for one.</summary>
    public string DeviceId(string key) => Id(key) is var id && !PublicIds.IsOne(id)
        ? id
        : throw new Refusal($"\"{key}\" is not a device id.", HttpStatusCode.Forbidden);

    public Player Caller(Sql sql, string key = "userid") => PlayerTable.FindByDevice(sql, DeviceId(key))
        ?? throw new Refusal("Unknown player: log in first.", HttpStatusCode.NotFound);

    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, WireJson.Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal("The body is not the JSON object that this request carries.");
        }
    }
}
