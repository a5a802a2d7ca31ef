using System.Security.Cryptography;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Platform.Device;

namespace MusterRoad.Platform.Analytics;

/// <summary>A push service that makes up a token and keeps it. No server can push to it, only <see cref="Deliver"/>.</summary>
public sealed class LocalPushMessaging(DataFolder data) : IPushMessaging
{
    public const string FileName = "push-token.txt";

    private const int TokenDigits = 64;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void Register()
    {
        if (data.ReadText(FileName) is not { Length: > 0 } token)
        {
            token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
            data.WriteText(FileName, token);
        }

        OtherThread.Answer(TokenReceived, token);
    }

    public void Deliver(PushMessage message) => OtherThread.Answer(MessageReceived, message);
}
