namespace MusterRoad.Game.Services.Analytics;

/// <summary>The service that lets the game's server reach this device.</summary>
public interface IPushMessaging
{
    /// <summary>Raised on any thread. Never log a token unmasked.</summary>
    event Action<string> TokenReceived;

    /// <summary>Raised on any thread.</summary>
    event Action<PushMessage> MessageReceived;

    /// <summary>Asks for this device's token.</summary>
    void Register();
}
