using MusterRoad.Game.Services.Session;

namespace MusterRoad.Platform.Network;

/// <summary>
/// Socket.IO over WebSocket, tried again for as long as the game runs. Each attempt is a fresh <see cref="SessionLink"/>,
/// because the library's own reconnecting gives up in the end and tells nobody.
/// </summary>
/// <param name="server">The address of the game's own server, which may still be starting.</param>
public sealed class SessionSocket(Task<Uri> server) : ISessionSocket, IDisposable
{
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromMilliseconds(500);

    private CancellationTokenSource? closing;
    private Task running = Task.CompletedTask;
    private Action<SessionNotice>? notify;
    private volatile SessionLink? link;

    public IReadOnlyList<KeyValuePair<string, string>> Query { get; set; } = [];

    public void Open(string path, Action<SessionNotice> notify)
    {
        Close();
        this.notify = notify;
        closing = new CancellationTokenSource();
        var closed = closing.Token;
        running = Task.Run(() => StayConnectedAsync(path, notify, closed));
    }

    public void Emit(string eventName, string json)
    {
        if (link?.TryEmit(eventName, json) != true)
        {
            notify?.Invoke(new SessionNotice(SessionSignal.SendFailed, "The socket is not open, or cannot keep up."));
        }
    }

    public void Close()
    {
        _ = closing?.CancelAsync();
        closing = null;
    }

    /// <summary>Closes, and gives the last events a moment to leave before the process ends.</summary>
    public void Dispose()
    {
        Close();
        Task.WaitAny([running], link is null ? TimeSpan.Zero : PatienceAtExit);
    }

    private async Task StayConnectedAsync(string path, Action<SessionNotice> notify, CancellationToken closed)
    {
        LoopbackBypass.Install();
        var pause = FirstPause;
        for (var isRetry = false; !closed.IsCancellationRequested; isRetry = true)
        {
            var wasConnected = await ConnectAndServeAsync(path, notify, isRetry, closed);
            notify(new SessionNotice(SessionSignal.Reconnecting));
            pause = wasConnected ? FirstPause : TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
            await Task.Delay(pause, closed).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            notify(new SessionNotice(SessionSignal.ReconnectAttempt));
        }
    }

    /// <summary>One attempt, until its connection ends. Returns whether it got connected at all.</summary>
    private async Task<bool> ConnectAndServeAsync(
        string path, Action<SessionNotice> notify, bool isRetry, CancellationToken closed)
    {
        try
        {
            await using var attempt = new SessionLink(await server.WaitAsync(closed), path, Query, notify);
            await attempt.ConnectAsync(closed);
            link = attempt;
            notify(new SessionNotice(SessionSignal.Connect, attempt.Id));
            if (isRetry)
            {
                notify(new SessionNotice(SessionSignal.Reconnect));
            }

            await attempt.ServeAsync(closed);
            Interlocked.CompareExchange(ref link, null, attempt);
            notify(new SessionNotice(SessionSignal.Disconnect));
            return true;
        }
        catch (Exception error)
        {
            // The library fails in many ways when a server talks rubbish, and each one only means "try again".
            notify(new SessionNotice(isRetry ? SessionSignal.ReconnectFailed : SessionSignal.Error, error.Message));
            return false;
        }
    }
}
