/*
 * Carries events both ways over a single Socket.IO connection. The owner constructs it, awaits
 * ConnectAsync, then ServeAsync, and finally disposes it. TryEmit puts events in a bounded queue
 * that ServeAsync sends one at a time, while incoming packets go straight to notify. A disconnect,
 * a long silence or the closed token completes the queue through End, which lets ServeAsync
 * finish.
 */
using System.Collections.Specialized;
using System.Text.Json;
using System.Threading.Channels;
using MusterRoad.Game.Services.Session;
using SocketIOClient;
using SocketIOClient.Common;

namespace MusterRoad.Platform.Network;

/// <summary>One connection to the session server, from its handshake to its end.</summary>
internal sealed class SessionLink : IAsyncDisposable
{
    private const int MaxWaitingEvents = 1024;
    private const int MaxPacketLength = 256 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // Servers ping every 25 seconds. Without this, a connection that died unannounced would never be replaced.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(90);

    private readonly SocketIO client;
    private readonly Action<SessionNotice> notify;
    /// <summary>
    /// With 1024 events waiting, TryWrite returns false and the new event is refused, so a stalled
    /// connection cannot pile them up.
    /// </summary>
    private readonly Channel<(string Name, string Json)> outgoing = Channel.CreateBounded<(string, string)>(MaxWaitingEvents);
    private readonly CancellationTokenSource silence = new(LongestSilence);

    public SessionLink(Uri server, string path, IReadOnlyList<KeyValuePair<string, string>> query, Action<SessionNotice> notify)
    {
        this.notify = notify;
        // The server's base path goes in front of the given one: "/game/" and "/socket" make
        // "/game/socket".
        var options = new SocketIOOptions
        {
            Path = server.AbsolutePath.TrimEnd('/') + path,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = Patience,
            Query = new NameValueCollection(),
        };
        foreach (var (key, value) in query)
        {
            options.Query.Add(key, value);
        }

        // A path in this address would be taken for a namespace.
        client = new SocketIO(new Uri(server.GetLeftPart(UriPartial.Authority)), options);
        client.OnAny(OnEvent);
        // Each ping restarts the 90 seconds, which first run from construction.
        client.OnPing += (_, _) => silence.CancelAfter(LongestSilence);
        client.OnError += (_, error) => notify(new SessionNotice(SessionSignal.Error, error));
        client.OnDisconnected += (_, _) => End();
    }

    public string Id => client.Id ?? "";

    public Task ConnectAsync(CancellationToken closed) => client.ConnectAsync(closed).WaitAsync(Patience, closed);

    public bool TryEmit(string eventName, string json) => outgoing.Writer.TryWrite((eventName, json));

    /// <summary>Sends the emitted events in order, until the connection is lost or is closed and has sent its last.</summary>
    public async Task ServeAsync(CancellationToken closed)
    {
        await using var whenClosed = closed.Register(End);
        await using var whenSilent = silence.Token.Register(End);
        try
        {
            // No token here: closing completes the queue through End, and what it still holds is
            // sent.
            await foreach (var (name, json) in outgoing.Reader.ReadAllAsync(CancellationToken.None))
            {
                await client.EmitAsync(name, [JsonElement.Parse(json)]).WaitAsync(Patience, CancellationToken.None);
            }
        }
        catch (Exception error)
        {
            // A failed or timed-out send ends the loop, and the events behind it are not sent.
            notify(new SessionNotice(SessionSignal.SendFailed, error.Message));
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Errors and a timeout are swallowed, so the two disposals below still run.
        await client.DisconnectAsync().WaitAsync(Patience).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        client.Dispose();
        silence.Dispose();
    }

    /// <summary>
    /// Several causes can lead here; TryComplete, unlike Complete, does not throw the second time.
    /// </summary>
    private void End() => outgoing.Writer.TryComplete();

    private Task OnEvent(string name, IEventContext packet)
    {
        // Counted in characters: a packet of 262144 passes, a longer one is dropped without a
        // notice.
        if (packet.RawText.Length <= MaxPacketLength)
        {
            notify(new SessionNotice(SessionSignal.Packet, packet.RawText));
        }

        return Task.CompletedTask;
    }
}
