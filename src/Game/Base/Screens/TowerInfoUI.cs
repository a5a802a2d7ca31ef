using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Base.Screens;

/// <summary>A building's card: what it gives now, and what it will give after the next upgrade.</summary>
public sealed class TowerInfoUI : Component
{
    public required TextMutil title { get; init; }
    public required CardPanel current { get; init; }
    public required CardPanel next { get; init; }
    public required CardPanel max { get; init; }
    public required PriceButton upgradeBtn { get; init; }
    public required StarRow levelStar { get; init; }

    /// <summary>The pictures of a warrior and of the hero.</summary>
    public required IReadOnlyList<Sprite> iconAlly { get; init; }

    /// <summary>The beds of the number of defenders and of attackers.</summary>
    public required IReadOnlyList<Sprite> icon { get; init; }

    /// <summary>The key of a building's name in the language files.</summary>
    public static string NameKey(string nameBuilding) => "_" + nameBuilding.ToLowerInvariant();

    /// <param name="building">What the card is about.</param>
    /// <param name="figuresAt">Its figures at a level in a world.</param>
    /// <param name="fighter">Whom it equips, if anybody.</param>
    /// <param name="amountBed">The bed of the number of warriors, if it keeps any.</param>
    public void Open(
        BuildingInfo building, Func<int, int, TowerFigures> figuresAt, Sprite? fighter = null, Sprite? amountBed = null)
    {
        Owner.Show();
        title.setText(NameKey(building.nameBuilding));
        SetLevel(building.level);
        Fill(current, building.level, !building.IsAtTopLevel);
        Fill(next, building.level + 1, !building.IsAtTopLevel);
        Fill(max, building.level, building.IsAtTopLevel);

        void Fill(CardPanel panel, int level, bool isShown)
        {
            panel.Owner.IsActive = isShown;
            if (isShown)
                panel.Show(building.IconAt(level), figuresAt(level, BaseLimits.CurrentWorld), fighter, amountBed);
        }
    }

    public void SetLevel(int level) => levelStar.UpdateStarLevel(level);
}
