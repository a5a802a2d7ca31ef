namespace MusterRoad.Game.Services.Http;

/// <summary>The device's way to the web.</summary>
public interface IWebClient
{
    /// <summary>Whether the device has a network at all; it says nothing of any server.</summary>
    bool IsOnline { get; }

    /// <summary>Starts a request and returns. It answers exactly once, on any thread, and never throws.</summary>
    void Send(WebCall call, Action<WebReply> answer);
}
