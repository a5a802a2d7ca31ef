using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Game.Base.Screens;

/// <summary>A button with a price. A dead, grey twin takes its place while the coins do not suffice.</summary>
public sealed class PriceButton
{
    public required ButtonController button { get; init; }
    public required SceneObject disabledTwin { get; init; }

    // One of each on the button, and one on its twin.
    public required IReadOnlyList<Label> captions { get; init; }
    public required IReadOnlyList<Label> prices { get; init; }

    public required Sprite upgradeSprite { get; init; }
    public required Sprite fixSprite { get; init; }

    public void ShowPrice(int price, int coins)
    {
        foreach (var label in prices)
            label.Text = $"{price}";
        Allow(coins >= price);
    }

    /// <summary>Offers a building's next level or its repair, or says that it is finished.</summary>
    public void ShowUpgrade(BuildingInfo building, int coins)
    {
        ShowPrice(building.coinRequireToUpgrade, coins);
        var (key, english, plate) = building switch
        {
            { IsAtTopLevel: true } => ("_max", "MAX", upgradeSprite),
            { isDestroyed: BuildingInfo.Destroyed } => ("_fix", "FIX", fixSprite),
            _ => ("_buildup", "BUILD UP", upgradeSprite),
        };
        button.Owner.Get<Picture>().Sprite = plate;
        foreach (var label in captions)
            label.Text = MutilLanguage.getStringWithKey(key, StateCapText.AllCap, english);
        foreach (var label in prices)
            label.Owner.Parent!.IsActive = !building.IsAtTopLevel;
    }

    public void Allow(bool isAllowed) => (button.Owner.IsActive, disabledTwin.IsActive) = (isAllowed, !isAllowed);
}
