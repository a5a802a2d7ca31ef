/*
 * Plays the server's side of the session channel: it keeps what the game emits, in order, and lets
 * a test raise signals, each followed by one world step so that the game can react before the test
 * goes on.
 */
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Tests.Services.Session;

/// <summary>The far end of the session channel, played by the test.</summary>
internal sealed class ScriptedSocket : ISessionSocket
{
    private Action<SessionNotice> notify = _ => { };

    public IReadOnlyList<KeyValuePair<string, string>> Query { get; set; } = [];

    public List<(string Event, string Json)> Sent { get; } = [];

    public void Open(string path, Action<SessionNotice> notify) => this.notify = notify;

    public void Emit(string eventName, string json) => Sent.Add((eventName, json));

    /// <summary>
    /// Swapping in an empty callback makes signals raised after closing go nowhere.
    /// </summary>
    public void Close() => notify = _ => { };

    public void Raise(SessionSignal signal, string text = "")
    {
        notify(new SessionNotice(signal, text));
        World.Current.Step();
    }

    public void Push(string packet) => Raise(SessionSignal.Packet, packet);

    public void OpenSession()
    {
        Raise(SessionSignal.Connect, "sid");
        Push("""["sc_init_session",{"code":77}]""");
    }
}
