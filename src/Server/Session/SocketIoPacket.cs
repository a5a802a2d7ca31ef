using System.Text.Json;
using System.Text.RegularExpressions;

namespace MusterRoad.Server.Session;

/// <summary>A Socket.IO packet: its type, then "/namespace," and an acknowledgement number when given, then JSON.</summary>
internal sealed partial record SocketIoPacket(char Type, string Namespace, string AckId, string Json)
{
    public const char Connect = '0';
    public const char Event = '2';
    public const char Ack = '3';

    public static SocketIoPacket? Parse(string text) => Layout().Match(text) is { Success: true, Groups: var parts }
        ? new SocketIoPacket(text[0], parts["namespace"].Value, parts["ack"].Value, parts["json"].Value)
        : null;

    /// <summary>The text of a packet that goes back to this one's namespace.</summary>
    public string Answer(char type, object data) =>
        $"{type}{Namespace}{(type == Ack ? AckId : "")}{JsonSerializer.Serialize(data)}";

    [GeneratedRegex("^[0-9](?<namespace>/[^,]*,)?(?<ack>[0-9]*)(?<json>.*)$", RegexOptions.Singleline)]
    private static partial Regex Layout();
}
