namespace MusterRoad.Game.Services.Device;

/// <summary>What the game asks of the device that it runs on. Callbacks may come on any thread.</summary>
public interface IDevice
{
    /// <summary>The amplitude that stands for the device's own default strength.</summary>
    const int DefaultAmplitude = -1;

    /// <summary>The player's id on the game server, and their only credential: never log it unmasked.</summary>
    string UniqueId { get; }

    DeviceFacts Facts { get; }

    string GetLanguageCode();

    void RequestCountryCode(Action<string> answer);

    /// <summary>Answers null when the device has no advertising id to give.</summary>
    void RequestAdvertisingId(Action<string?> answer);

    void Vibrate(int amplitude, int milliseconds);

    /// <summary>Shows an http or https address in the player's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Asks for the store's review prompt, which the device is free not to show.</summary>
    void RequestReview();
}
