/*
 * Holds the labels, buttons and effects that show the player's coins, diamonds, keys and upgrades,
 * and draws two of them itself: the coin counter's throb and the row of keys. OpenIngameUI redraws
 * the keys as a level starts.
 */
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Game.Core.Screens;

// The widgets that the wallet draws into.
public sealed partial class UIController
{
    public required Label coinDisplay { get; init; }

    public required Label diamondDisplay { get; init; }

    /// <summary>A row of <see cref="KeyDisplay"/> slots.</summary>
    public required SceneObject keysDisplay { get; init; }

    public required UpgradeButton upgradeATKbutton { get; init; }

    public required UpgradeButton upgradeDEFbutton { get; init; }

    public required UpgradeButton upgradeCoinHavest { get; init; }

    public required UpgradeButton upgradeATKbuttonDisable { get; init; }

    public required UpgradeButton upgradeDEFbuttonDisable { get; init; }

    public required UpgradeButton upgradeCoinbuttonDisable { get; init; }

    public required SceneObject notificationUpgradeATK { get; init; }

    public required SceneObject notificationUpgradeDEF { get; init; }

    public required SceneObject notificationUpgradeCOIN { get; init; }

    public required SceneObject upgradeATKFX { get; init; }

    public required SceneObject upgradeDEFFX { get; init; }

    public required SceneObject upgradeCOINFX { get; init; }

    /// <summary>Makes the coin counter throb once, as a coin lands in it.</summary>
    public void PulseCoins()
    {
        const float Seconds = 0.1f;
        // The shrink starts only when the growth has completed, so one throb takes 0.2 seconds:
        // 0.1 up to 1.25 and 0.1 back to 1.
        coinDisplay.Owner.TweenScale(1.25f, Seconds).OnComplete(() => coinDisplay.Owner.TweenScale(1, Seconds));
    }

    public void DisplayCurrentKey()
    {
        // Both ends count: zero draws an empty row and MostKeys a full one. A count outside the
        // range leaves the row as it was last drawn.
        if (Wallet.currentKeys is >= 0 and <= PlayerStats.MostKeys)
            KeyDisplay.DrawRow(keysDisplay, Wallet.currentKeys);
    }
}
