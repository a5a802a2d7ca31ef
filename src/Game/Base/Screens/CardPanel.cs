/*
 * Fills one card with a building's picture and figures, hiding the parts that do not apply to it.
 */
using MusterRoad.Game.Base.Buildings;

namespace MusterRoad.Game.Base.Screens;

/// <summary>One level of a building on its card.</summary>
public sealed class CardPanel : Component
{
    public required Picture icon { get; init; }
    public required Picture iconTower { get; init; }
    public required Label damageTxt { get; init; }
    public required Label hpTxt { get; init; }
    public required Label amountTxt { get; init; }
    public required Picture amountRow { get; init; }

    /// <summary>
    /// A missing fighter hides its icon, but the amount row depends on the capacity and not on
    /// whether a bed was given.
    /// </summary>
    public void Show(Sprite? tower, TowerFigures figures, Sprite? fighter, Sprite? amountBed)
    {
        iconTower.Sprite = tower;
        damageTxt.Text = $"{figures.Damage}";
        hpTxt.Text = $"{figures.Health}";
        // A null capacity gives an empty text, and its row is hidden below.
        amountTxt.Text = $"{figures.Capacity}";
        (icon.Sprite, icon.Owner.IsActive) = (fighter, fighter is not null);
        (amountRow.Sprite, amountRow.Owner.IsActive) = (amountBed, figures.Capacity is not null);
    }
}
