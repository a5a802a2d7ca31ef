using System.Text.Json;
using MusterRoad.Game.Services.Session.Messages;

namespace MusterRoad.Game.Services.Session;

// Important messages wait in a file, across runs if need be, until a session is open.
public sealed partial class NetManager
{
    private const string QueueFile = "/ImportantMessage";

    private List<CSMessage> queueImportantMessage => field ??= LoadQueue();

    public void PushQueue(CSMessage message)
    {
        queueImportantMessage.Add(message);
        SaveQueue();
    }

    // The file's last good copy is of no use here: it holds messages that may have been sent since.
    private static List<CSMessage> LoadQueue()
    {
        try
        {
            return [.. WireJson.Read<CSMessage?[]>(World.Current.Data.ReadText(QueueFile) ?? "[]")?.OfType<CSMessage>() ?? []];
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            Log.Warn("Error read file");
            World.Current.Data.SetAside(QueueFile);
            return [];
        }
    }

    private void SendQueue()
    {
        if (!IsOnline || queueImportantMessage.Count == 0)
        {
            return;
        }

        queueImportantMessage.ForEach(message => message.Send(isImportant: false));
        queueImportantMessage.Clear();
        SaveQueue();
    }

    private void SaveQueue() => World.Current.Data.WriteText(QueueFile, WireJson.Write(queueImportantMessage));
}
