/*
 * Turns one HTTP request into a session that lasts as long as its WebSocket. ServeAsync answers an
 * unsuitable request with 400; otherwise it joins an EngineIoSocket, which reads the messages, to
 * a new GameSession, which acts on them and replies through the same socket.
 */
using Microsoft.AspNetCore.Http;
using MusterRoad.Server.Configuration;
using MusterRoad.Server.Storage;
using MusterRoad.Server.Telemetry;

namespace MusterRoad.Server.Session;

/// <summary>The session channel's door: Socket.IO on Engine.IO 4, by WebSocket only.</summary>
internal sealed class SessionChannel(Database database, Logs logs, RemoteConfigFile remoteConfig, ServerOptions options)
{
    public async Task ServeAsync(HttpContext context, CancellationToken stopping)
    {
        if (context.Request.Query["EIO"] != "4" || !context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsJsonAsync(new { code = 0, message = "Use Engine.IO 4 over WebSocket." });
            return;
        }

        using var socket = new EngineIoSocket(await context.WebSockets.AcceptWebSocketAsync(), options.PingInterval, stopping);
        try
        {
            await socket.RunAsync(new GameSession(socket, database, logs, remoteConfig).ReceiveAsync);
        }
        catch (Exception failure)
        {
            // The request has already become a WebSocket, so no error status can be sent any more.
            options.Warn($"A session failed: {failure}");
        }
    }
}
