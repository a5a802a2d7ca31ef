namespace MusterRoad.Game.Services.Session;

/// <summary>A Socket.IO connection that keeps reconnecting by itself until it is closed. No call waits or throws.</summary>
public interface ISessionSocket
{
    /// <summary>The query of the next attempt to connect.</summary>
    IReadOnlyList<KeyValuePair<string, string>> Query { set; }

    /// <param name="path">The channel's HTTP path on the game's own server.</param>
    /// <param name="notify">Told what happens, on any thread.</param>
    void Open(string path, Action<SessionNotice> notify);

    /// <summary>Sends an event whose one argument is the given JSON text. Events leave in the order of the calls.</summary>
    void Emit(string eventName, string json);

    void Close();
}
