namespace MusterRoad.Game.Services.Session;

/// <summary>The kinds of <see cref="SessionNotice"/>.</summary>
public enum SessionSignal
{
    /// <summary>The text is the socket's id.</summary>
    Connect,
    Disconnect,
    Error,
    Reconnecting,
    ReconnectAttempt,
    Reconnect,
    ReconnectFailed,

    /// <summary>The text is the packet: a JSON array of the event's name and its arguments.</summary>
    Packet,

    /// <summary>The text says why an event could not be sent.</summary>
    SendFailed,
}
