/*
 * Reports a push message by its id, with the button clicked and whether the game was running.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>A push message that reached the device.</summary>
public sealed class CSFCMReceivedLog : CSMessage
{
    public string messageId { get; init; } = "";

    public string buttonClicked { get; init; } = "";

    public bool gameRunning { get; init; }

    public override string GetEvent() => CoreEvents.CS_FCM_RECEIVED_LOG;
}
