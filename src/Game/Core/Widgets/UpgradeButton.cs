namespace MusterRoad.Game.Core.Widgets;

/// <summary>The face of an upgrade card: the stat's level, and what the next one costs.</summary>
public sealed class UpgradeButton : Component
{
    public required Label LevelText { get; init; }

    public required Picture PriceIcon { get; init; }

    public required Label PriceText { get; init; }

    public void Draw(string level, Sprite icon, string price) =>
        (LevelText.Text, PriceIcon.Sprite, PriceText.Text) = (level, icon, price);
}
