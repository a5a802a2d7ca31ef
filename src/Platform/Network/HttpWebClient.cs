using System.Net.Http.Headers;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Platform.Network;

/// <summary>Real HTTP, bounded in time and size. Nothing of a request runs on the caller's thread.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public const int MaxReplyBytes = 1024 * 1024;

    // Otherwise the runtime escapes braces and rewrites lower-case escapes, and the server gets other bytes than the game wrote.
    private static readonly UriCreationOptions AsWritten = new() { DangerousDisablePathAndQueryCanonicalization = true };

    private readonly Task<Uri> server;
    private readonly Lazy<HttpClient> http = new(CreateClient);

    /// <param name="server">The address of the game's own server, which may still be starting.</param>
    public HttpWebClient(Task<Uri> server) => this.server = server;

    /// <summary>How long a request may take in all, from waiting for the server to the reply's last byte.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    public bool IsOnline => true;

    public void Send(WebCall call, Action<WebReply> answer) => Task.Run(async () => answer(await TrySendAsync(call)));

    public void Dispose()
    {
        if (http.IsValueCreated)
        {
            http.Value.Dispose();
        }
    }

    private static HttpClient CreateClient()
    {
        LoopbackBypass.Install();
        return new HttpClient(new SocketsHttpHandler { UseCookies = false }) { MaxResponseContentBufferSize = MaxReplyBytes };
    }

    private async Task<WebReply> TrySendAsync(WebCall call)
    {
        using var deadline = new CancellationTokenSource(Patience);
        try
        {
            return await SendAsync(call, deadline.Token);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is owed its one answer.
            return WebReply.Failure(deadline.IsCancellationRequested ? "Request timeout" : error.Message);
        }
    }

    private async Task<WebReply> SendAsync(WebCall call, CancellationToken deadline)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, await AddressAsync(call.Url, deadline));
        if (call.Body is not null)
        {
            request.Method = HttpMethod.Post;
            request.Content = new ByteArrayContent(call.Body);
            request.Content.Headers.ContentType = call.ContentType is null ? null : new MediaTypeHeaderValue(call.ContentType);
        }

        using var response = await http.Value.SendAsync(request, deadline);
        return response.IsSuccessStatusCode
            ? new WebReply(await response.Content.ReadAsByteArrayAsync(deadline))
            : WebReply.Failure($"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
    }

    private async Task<Uri> AddressAsync(string url, CancellationToken deadline)
    {
        if (!url.StartsWith('/'))
        {
            return new Uri(url, UriKind.Absolute);
        }

        // Sent as written, a blank or a line break would end the request line early.
        if (url.AsSpan().ContainsAnyExceptInRange('!', '~'))
        {
            throw new UriFormatException("The path is not escaped.");
        }

        var root = await server.WaitAsync(deadline);
        return new Uri(root.GetLeftPart(UriPartial.Path).TrimEnd('/') + url, AsWritten);
    }
}
