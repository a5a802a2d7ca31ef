/*
 * Carries one change of a balance, with its value before and after, as LogManager.LogResource
 * builds it.
 */
namespace MusterRoad.Game.Services.Session.Messages;

/// <summary>A change of coins or diamonds.</summary>
public sealed class CSResourceLog : CSMessage
{
    public string flowType { get; init; } = "";

    public string itemType { get; init; } = "";

    public string itemId { get; init; } = "";

    public string currency { get; init; } = "";

    /// <summary>
    /// CoinsGained and CoinsSpent both pass this on unsigned by direction; flowType says "source"
    /// or "sink".
    /// </summary>
    public int amount { get; init; }

    public int level { get; init; }

    public int valueBefore { get; init; }

    public int valueAfter { get; init; }

    public Dictionary<string, string> detail { get; init; } = [];

    public override string GetEvent() => CoreEvents.CS_RESOURCE_LOG;
}
