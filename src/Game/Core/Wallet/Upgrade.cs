using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Game.Core.Wallet;

/// <summary>Everything in which one of the three upgrades differs from the others.</summary>
internal sealed record Upgrade
{
    public required Stats Stat { get; init; }

    public required UpgradeButton Button { get; init; }

    /// <summary>Stands in for the button while the player cannot afford it.</summary>
    public required UpgradeButton DisabledButton { get; init; }

    public required SceneObject Notification { get; init; }

    public required SceneObject Effect { get; init; }

    /// <summary>Its name in the analytics event and in the resource log.</summary>
    public required string Name { get; init; }

    public required string AttributionName { get; init; }

    /// <summary>Its number in the server's event log.</summary>
    public required int LogType { get; init; }

    public required string AdPlacement { get; init; }

    /// <summary>Adds a price to the counter of what was spent on this upgrade.</summary>
    public required Action<int> CountSpending { get; init; }
}
