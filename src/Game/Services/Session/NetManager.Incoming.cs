/*
 * Handles what the session socket reports. OnNotice sorts the notices: a packet goes to OnPacket,
 * which finds the message class by its event name and runs its OnData. Connecting, disconnecting
 * and reconnecting change the channel's state, and the other signals are only logged.
 */
using System.Text.Json;
using MusterRoad.Game.Services.Session.Messages;

namespace MusterRoad.Game.Services.Session;

// What the socket and the server tell the game.
public sealed partial class NetManager
{
    /// <summary>
    /// Makes one instance of each concrete message class to ask for its event name, so a new class
    /// is found without being listed. It needs a parameterless constructor and an event name of its
    /// own, since ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, Type> MessageClasses = typeof(SCMessage).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SCMessage)) && !type.IsAbstract)
        .ToDictionary(type => ((SCMessage)Activator.CreateInstance(type)!).GetEvent());

    private static void OnPacket(string packet)
    {
        try
        {
            // A packet is a JSON array of an event name and a payload; further elements are
            // ignored. A shorter array or an unknown name is passed over without a warning.
            if (WireJson.Read<JsonElement[]>(packet) is [var name, var payload, ..]
                && MessageClasses.TryGetValue(name.ToString(), out var type)
                && WireJson.Read(payload.GetRawText(), type) is SCMessage message)
            {
                LogMessage(message, WireJson.Write(message));
                message.OnData();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The last two come from a text that is no Unicode and from a number too large for its field.
            Log.Warn("Dropped an unreadable session message: " + error.Message);
        }
    }

    private void OnNotice(SessionNotice notice)
    {
        switch (notice.Signal)
        {
            case SessionSignal.Packet:
                OnPacket(notice.Text);
                break;
            case SessionSignal.Connect:
                OnConnect(notice.Text);
                break;
            case SessionSignal.Disconnect:
                isSocketOpen = false;
                Log.Debug("OnDisconnect");
                break;
            case SessionSignal.Reconnecting:
                // The session has to be opened anew: OnConnect sends the init message, and the
                // SCInitSession reply calls StartSession.
                _isSessionStarted = false;
                Log.Debug("Reconnecting");
                break;
            case SessionSignal.Error:
                Log.Debug("OnError " + notice.Text);
                break;
            case SessionSignal.ReconnectAttempt:
                Log.Debug("ReconnectAttempt");
                break;
            case SessionSignal.Reconnect:
                Log.Debug("Reconnected");
                break;
            case SessionSignal.ReconnectFailed:
                Log.Debug("ReconnectFailed");
                break;
            case SessionSignal.SendFailed:
                Log.Warn("Send --- Exception:" + notice.Text);
                break;
        }
    }

    private void OnConnect(string id)
    {
        Log.Debug("Connected, socket Open");
        isSocketOpen = true;
        socketId = id;
        UpdateQuery();
        SendInitSession();
    }
}
