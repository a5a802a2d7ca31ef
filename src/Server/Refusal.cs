using System.Net;

namespace MusterRoad.Server;

/// <summary>A request that the server will not carry out. Throwing it undoes whatever the request had written.</summary>
internal sealed class Refusal(string message, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;
}
