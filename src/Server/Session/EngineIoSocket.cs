/*
 * Runs two loops over one WebSocket, one receiving and one pinging, and ends both as soon as
 * either ends. They share _alive, which is cancelled when the server stops, when a pong is overdue
 * or when a loop has finished. Packets from both loops and from SendAsync pass through _sending
 * one at a time. RunAsync works once per object, because a cancelled _alive stays cancelled.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace MusterRoad.Server.Session;

/// <summary>Engine.IO 4 over a WebSocket: the handshake, the heartbeat, and text messages both ways.</summary>
internal sealed class EngineIoSocket(WebSocket socket, TimeSpan pingInterval, CancellationToken stopping) : IDisposable
{
    private const int MaxPacketBytes = 8 * 1024;
    private const char Open = '0';
    private const char Ping = '2';
    private const char Pong = '3';
    private const char Message = '4';

    private readonly CancellationTokenSource _alive = CancellationTokenSource.CreateLinkedTokenSource(stopping);
    /// <summary>
    /// A WebSocket allows only one send at a time, and a ping can fall due while an answer is going
    /// out.
    /// </summary>
    private readonly SemaphoreSlim _sending = new(1);
    private readonly byte[] _received = new byte[MaxPacketBytes];

    public static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>Hands over each message until the client leaves, falls silent or breaks the protocol.</summary>
    public async Task RunAsync(Func<string, Task> onMessage)
    {
        var listening = ListenAsync(onMessage);
        var pinging = PingAsync();
        await Task.WhenAny(listening, pinging);
        // Stops the other loop at once; otherwise it could go on until the pong deadline.
        await _alive.CancelAsync();
        try
        {
            // WhenAny does not rethrow what a loop threw, but this does. An exception from
            // onMessage passes the filter below and reaches the caller.
            await Task.WhenAll(listening, pinging);
        }
        catch (Exception failure) when (failure is OperationCanceledException or WebSocketException)
        {
            // The usual end: a game is closed, or loses its network, without saying goodbye.
        }
    }

    public Task SendAsync(string message) => SendPacketAsync(Message + message);

    public void Dispose()
    {
        _alive.Dispose();
        socket.Dispose();
    }

    private async Task ListenAsync(Func<string, Task> onMessage)
    {
        var milliseconds = (int)pingInterval.TotalMilliseconds;
        // Set before the handshake, so a client that never answers is dropped too.
        ExpectNextPong();
        await SendPacketAsync(Open + JsonSerializer.Serialize(new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = milliseconds,
            pingTimeout = milliseconds,
            maxPayload = MaxPacketBytes,
        }));

        // The first character is the type and the rest is data: "42[]" gives Message and "2[]".
        // Null, an empty text or another type ends the loop.
        while (await ReceivePacketAsync() is [(Pong or Message) and var type, .. var data])
        {
            if (type == Pong)
            {
                ExpectNextPong();
            }
            else
            {
                // Awaited before the next read, so messages are handled in order. A pong queued
                // behind a slow handler does not extend the deadline until it is read.
                await onMessage(data);
            }
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _alive.Token);
    }

    private async Task PingAsync()
    {
        using var timer = new PeriodicTimer(pingInterval);
        while (await timer.WaitForNextTickAsync(_alive.Token))
        {
            await SendPacketAsync(Ping.ToString());
        }
    }

    /// <summary>
    /// Each call replaces the previous deadline. At 25 seconds it allows 50: up to 25 until the
    /// next ping, then 25 to answer it.
    /// </summary>
    private void ExpectNextPong() => _alive.CancelAfter(2 * pingInterval);

    /// <summary>Null for anything but a text that fits the buffer.</summary>
    private async Task<string?> ReceivePacketAsync()
    {
        // A message can arrive in several parts, each stored after the last. If the buffer fills
        // before the end of the message, the result is null.
        for (var length = 0; length < _received.Length;)
        {
            var part = await socket.ReceiveAsync(_received.AsMemory(length), _alive.Token);
            length += part.Count;
            if (part.EndOfMessage)
            {
                return part.MessageType == WebSocketMessageType.Text ? Encoding.UTF8.GetString(_received, 0, length) : null;
            }
        }
        return null;
    }

    private async Task SendPacketAsync(string packet)
    {
        await _sending.WaitAsync(_alive.Token);
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, _alive.Token);
        }
        finally
        {
            _sending.Release();
        }
    }
}
