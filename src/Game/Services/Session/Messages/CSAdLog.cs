/*
 * Announces an ad under the session id that LogManager.LogAds makes for it; a later CSUpdateAdLog
 * repeats that id to tell how the ad went.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>An ad that is about to be shown.</summary>
public sealed class CSAdLog : CSMessage
{
    public string sessionId { get; init; } = "";

    public string type { get; init; } = "";

    public string adId { get; init; } = "";

    public string adSource { get; init; } = "";

    public string adName { get; init; } = "";

    public string adWhere { get; init; } = "";

    public int level { get; init; }

    public override string GetEvent() => CoreEvents.CS_AD_LOG;
}
