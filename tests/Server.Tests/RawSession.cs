/*
 * Speaks the Socket.IO protocol by hand over a WebSocket, so that tests can send malformed packets
 * and see pings. Connect reads the server's opening packet, Open performs the handshake, and after
 * that Send and Receive work packet by packet. Pings are not answered here; a test has to send "3"
 * itself.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace MusterRoad.Server.Tests;

/// <summary>A session channel spoken packet by packet.</summary>
internal sealed class RawSession : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    /// <summary>
    /// One limit of 30 seconds for connecting and all receiving in the session, not for each
    /// packet.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(30));

    public static async Task<RawSession> Connect(Uri server)
    {
        var session = new RawSession();
        var address = new Uri($"ws://{server.Authority}/publish/?version=1&code=-1&EIO=4&transport=websocket");
        await session._socket.ConnectAsync(address, session._patience.Token);
        Assert.StartsWith("""0{"sid":""", await session.Receive());
        return session;
    }

    /// <summary>Opens the session and returns the server's three events by name.</summary>
    public async Task<Dictionary<string, JsonNode>> Open(string deviceId, int code = -1)
    {
        await Send("40");
        Assert.StartsWith("""40{"sid":""", await Receive());
        await Send($$"""42["cs_init_session",{"code":{{code}},"deviceId":"{{deviceId}}","fcmToken":null}]""");
        // The events may come in any order, as they are keyed by name. A ping among them would
        // break the parsing, so Open must finish before the first one.
        string?[] packets = [await Receive(), await Receive(), await Receive()];
        return packets.Select(packet => JsonNode.Parse(packet!["42".Length..])!).ToDictionary(e => (string)e[0]!, e => e[1]!);
    }

    public Task Send(string packet) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, default);

    /// <summary>The next packet, or null once the server has hung up.</summary>
    public async Task<string?> Receive()
    {
        var buffer = new byte[16 * 1024];
        try
        {
            var packet = await _socket.ReceiveAsync(buffer, _patience.Token);
            return packet.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, packet.Count);
        }
        catch (WebSocketException)
        {
            // A broken connection counts as hung up, like a close packet. Running out of patience
            // is a cancellation, which is not caught and fails the test.
            return null;
        }
    }

    public void Dispose()
    {
        _socket.Dispose();
        _patience.Dispose();
    }
}
