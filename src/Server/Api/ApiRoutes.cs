/*
 * Connects the game's request paths to endpoint functions and turns their outcomes into JSON
 * replies. Map wraps each endpoint with Serve, whose handler has AnswerAsync read the request, run
 * the endpoint through the database and choose the HTTP status, then writes the reply. Endpoints
 * refuse by throwing Refusal, which AnswerAsync catches.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using MusterRoad.Server.Api.Wire;
using MusterRoad.Server.Storage;
using MusterRoad.Server.Telemetry;

namespace MusterRoad.Server.Api;

/// <summary>The API's paths. Each request is one database job, answered after its commit with status 1 or else 0.</summary>
internal sealed class ApiRoutes(Database database, Logs logs, Action<string> warn)
{
    public void Map(IEndpointRouteBuilder api)
    {
        var tracking = new TrackingEndpoints(logs);
        api.MapPost("/servicelogin", Serve(AccountEndpoints.LogIn));
        api.MapPost("/servicegcmid", Serve(AccountEndpoints.RegisterPushToken));
        api.MapPost("/serviceupdatemyinfo", Serve(AccountEndpoints.UploadBase));
        api.MapPost("/servicegetmytowerinfo", Serve(AccountEndpoints.ShowBase));
        api.MapPost("/servicegetotherplayernew", Serve(RaidEndpoints.ListOpponents));
        api.MapPost("/getlistrevenge", Serve(RaidEndpoints.ListRevenge));
        api.MapPost("/serviceupdateotherplayertower", Serve(RaidEndpoints.UploadRaid));
        api.MapPost("/savelogs", Serve(tracking.SaveEvent));
        // The body is read here too, but CountInstall takes its values from the query alone, so an
        // empty one is fine.
        api.MapGet("/trackinginstall", Serve(tracking.CountInstall));
    }

    private RequestDelegate Serve(Func<ApiRequest, Sql, Reply> endpoint) => async context =>
    {
        (context.Response.StatusCode, var reply) = await AnswerAsync(context.Request, endpoint);
        // The runtime type is passed because serializing as Reply would drop the members of
        // derived records such as BaseReply.
        await context.Response.WriteAsJsonAsync(reply, reply.GetType(), WireJson.Options);
    };

    private async Task<(int HttpStatus, Reply Reply)> AnswerAsync(HttpRequest http, Func<ApiRequest, Sql, Reply> endpoint)
    {
        try
        {
            var request = await ApiRequest.ReadAsync(http);
            return (StatusCodes.Status200OK, await database.RunAsync(sql => endpoint(request, sql)));
        }
        catch (Refusal refusal)
        {
            return ((int)refusal.Status, Reply.Failed(refusal.Message));
        }
        catch (BadHttpRequestException unreadable)
        {
            // BadHttpRequestException is an IOException, so without this catch the filter below
            // would let it escape. A body over the server's 8 KB limit ends here with 413.
            return (unreadable.StatusCode, Reply.Failed(unreadable.Message));
        }
        catch (Exception failure) when (failure is not (IOException or OperationCanceledException))
        {
            // The path only: the query holds the device id.
            warn($"{http.Path} failed: {failure}");
            return (StatusCodes.Status503ServiceUnavailable, Reply.Failed("The server cannot do that now."));
        }
    }
}
