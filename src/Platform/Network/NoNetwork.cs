/*
 * Fails requests, openings and emits with one and the same reason, on the caller's thread and
 * before the call returns.
 */
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Platform.Network;

/// <summary>A phone without a network: every request fails at once, and the session never connects.</summary>
public sealed class NoNetwork : IWebClient, ISessionSocket
{
    private const string Reason = "No network";

    private Action<SessionNotice>? notify;

    public bool IsOnline => false;

    public IReadOnlyList<KeyValuePair<string, string>> Query { get; set; } = [];

    public void Send(WebCall call, Action<WebReply> answer) => answer(WebReply.Failure(Reason));

    public void Open(string path, Action<SessionNotice> notify)
    {
        // Stored first, so an Emit from inside the notice below already reports its own failure.
        this.notify = notify;
        notify(new SessionNotice(SessionSignal.Error, Reason));
    }

    /// <summary>
    /// Before Open and after Close there is no listener, so nothing is reported.
    /// </summary>
    public void Emit(string eventName, string json) => notify?.Invoke(new SessionNotice(SessionSignal.SendFailed, Reason));

    public void Close() => notify = null;
}
