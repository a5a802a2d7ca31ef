/*
 * Lets tests inspect raw HTTP requests and script the replies. The constructor starts an accept
 * loop in the background and each connection is read in a task of its own, so requests are queued
 * and Respond is called off the test's thread. A connection carries one request, since Reply
 * closes it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MusterRoad.Game.Tests.Services;

/// <summary>A bare HTTP listener on loopback that shows requests exactly as they arrive and answers as a test tells it.</summary>
internal sealed class WireServer : IDisposable
{
    /// <summary>
    /// Port 0 asks the system for a free port, which Address can tell only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly string watchedText;

    /// <param name="watchedText">Requests without it are the scene's own business, and are refused unseen.</param>
    public WireServer(string watchedText)
    {
        this.watchedText = watchedText;
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Answers each new request. While it is null, requests wait for the test.</summary>
    public Action<Request>? Respond { get; set; } = request => request.Reply("""{"status":1}""");

    public void Dispose()
    {
        listener.Dispose();
        foreach (var request in requests)
        {
            request.Connection.Dispose();
        }
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            // Not awaited, so a slow request does not keep the next one from being accepted.
            _ = ServeAsync(await listener.AcceptSocketAsync());
        }
    }

    private async Task ServeAsync(Socket connection)
    {
        // Latin-1 turns each byte into one char, so the Content-Length in bytes is also the number
        // of chars to read. The stream does not own the socket, so the connection stays open for a
        // later reply when the reader is disposed.
        using var reader = new StreamReader(new NetworkStream(connection), Encoding.Latin1);
        var line = (await reader.ReadLineAsync())!.Replace(" HTTP/1.1", "");
        var headers = new Dictionary<string, string>();
        // The empty line after the headers splits into a single piece and ends the loop, as does
        // the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var request = new Request(connection, line, headers.GetValueOrDefault("Content-Type"), new string(body));
        if (!line.Contains(watchedText))
        {
            request.Reply("", status: 404);
            return;
        }

        // Taken before the request shows up in Requests, so a handler that a test sets on seeing
        // it there applies only to later ones.
        var respond = Respond;
        requests.Enqueue(request);
        respond?.Invoke(request);
    }

    internal sealed record Request(Socket Connection, string Line, string? ContentType, string Body)
    {
        public void Reply(string body, int status = 200) => Reply(Encoding.UTF8.GetBytes(body), status);

        public void Reply(byte[] body, int status = 200)
        {
            var head = $"HTTP/1.1 {status} Whatever\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            Connection.Send([.. Encoding.ASCII.GetBytes(head), .. body]);
            Connection.Dispose();
        }
    }
}
