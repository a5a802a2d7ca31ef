namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>What became of the ad with the same session id.</summary>
public sealed class CSUpdateAdLog : CSMessage
{
    public string sessionId { get; init; } = "";

    public string status { get; init; } = "";

    public override string GetEvent() => CoreEvents.CS_UPDATE_AD_LOG;
}
