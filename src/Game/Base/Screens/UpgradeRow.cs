using MusterRoad.Game.Base.Buildings;

namespace MusterRoad.Game.Base.Screens;

/// <summary>One building in the list of upgrades.</summary>
public sealed class UpgradeRow
{
    public required PriceButton offer { get; init; }
    public required StarRow stars { get; init; }

    /// <summary>Holds the two icons and the arrow between them.</summary>
    public required SceneObject comparison { get; init; }
    public required Picture currentIcon { get; init; }
    public required Picture nextIcon { get; init; }

    /// <summary>Shown instead when there is no building yet, or no next one.</summary>
    public required Picture singleIcon { get; init; }

    public void Show(BuildingInfo building, int coins)
    {
        offer.ShowUpgrade(building, coins);
        stars.UpdateStarLevel(building.level);
        comparison.IsActive = building is { level: > 0, IsAtTopLevel: false };
        singleIcon.Owner.IsActive = !comparison.IsActive;
        currentIcon.Sprite = singleIcon.Sprite = building.IconAt(Math.Max(1, building.level));
        nextIcon.Sprite = building.IconAt(building.level + 1);
    }
}
