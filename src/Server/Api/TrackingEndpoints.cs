using System.Text.Json;
using MusterRoad.Server.Api.Wire;
using MusterRoad.Server.Players;
using MusterRoad.Server.Storage;
using MusterRoad.Server.Telemetry;

namespace MusterRoad.Server.Api;

/// <summary>The event log and install tracking.</summary>
internal sealed class TrackingEndpoints(Logs logs)
{
    private const int MaxCountryLength = 16;

    /// <summary>
    /// An event that overtakes its device's first login is refused with an HTTP error, on which the game queues it again.
    /// </summary>
    public Reply SaveEvent(ApiRequest request, Sql sql)
    {
        var player = request.Caller(sql, "deviceid");
        var parameters = JsonSerializer.Serialize(request.Query.Keys
            .Except(["deviceid", "eventname"], StringComparer.OrdinalIgnoreCase)
            .ToDictionary(key => key, key => request.Text(key)));
        if (parameters.Length + request.BodyText.Length > Logs.MaxTextLength)
        {
            throw new Refusal("The event is too long.");
        }

        // Events are the only requests of a player that name the country, which opponents see as a flag.
        if (request.Body<EventBody>().Country is { Length: 2 } country && country.All(char.IsAsciiLetter))
        {
            PlayerTable.Save(sql, player with { Country = country });
        }
        logs.AddEvent(sql, player.Id, request.Id("eventname"), parameters, request.BodyText);
        return Reply.Done;
    }

    public Reply CountInstall(ApiRequest request, Sql sql)
    {
        logs.AddInstall(sql, request.Id("package_name"), request.Id("idfa"), request.Text("country", MaxCountryLength));
        return Reply.Done;
    }
}
