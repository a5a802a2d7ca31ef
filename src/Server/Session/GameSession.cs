using MusterRoad.Server.Configuration;
using MusterRoad.Server.Storage;
using MusterRoad.Server.Telemetry;

namespace MusterRoad.Server.Session;

/// <summary>One game's connection: it opens its session, is told the configuration, and then sends its logs.</summary>
internal sealed class GameSession(EngineIoSocket socket, Database database, Logs logs, RemoteConfigFile remoteConfig)
{
    private long? _code;

    /// <summary>Acts on one Socket.IO packet. What makes no sense is dropped, and the session goes on.</summary>
    public Task ReceiveAsync(string message) => SocketIoPacket.Parse(message) switch
    {
        { Type: SocketIoPacket.Connect } packet =>
            socket.SendAsync(packet.Answer(SocketIoPacket.Connect, new { sid = EngineIoSocket.NewId() })),
        { Type: SocketIoPacket.Event } packet when ClientEvent.Parse(packet.Json) is { } received =>
            HandleAsync(packet, received),
        _ => Task.CompletedTask,
    };

    private async Task HandleAsync(SocketIoPacket packet, ClientEvent received)
    {
        if (received.Name == "cs_init_session")
        {
            await OpenAsync(packet, received);
        }
        else if (_code is { } code && packet.Json.Length <= Logs.MaxTextLength)
        {
            await database.RunAsync(sql => logs.AddSessionLog(sql, code, received.Name, received.Payload.GetRawText()));
        }

        if (packet.AckId.Length > 0)
        {
            await socket.SendAsync(packet.Answer(SocketIoPacket.Ack, Array.Empty<object>()));
        }
    }

    /// <summary>The opening itself is not logged: it holds the device's ids and its push token.</summary>
    private async Task OpenAsync(SocketIoPacket packet, ClientEvent opening)
    {
        _code = await database.RunAsync(sql => SessionCodes.For(sql, opening.DeviceId, _code ?? opening.Code));
        var config = remoteConfig.Read();
        await socket.SendAsync(packet.Answer(SocketIoPacket.Event, ServerEvents.InitSession(_code.Value)));
        await socket.SendAsync(packet.Answer(SocketIoPacket.Event, ServerEvents.ClientConfig(config)));
        await socket.SendAsync(packet.Answer(SocketIoPacket.Event, ServerEvents.RemoteConfig(config)));
    }
}
