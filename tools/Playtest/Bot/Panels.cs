using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Shop.Chests;

namespace MusterRoad.Playtest.Bot;

/// <summary>The way back to the menu through whatever is on screen. It spends its keys, and declines every offer.</summary>
public static class Panels
{
    private const float PatienceSeconds = 120;
    private const float LookSeconds = 0.25f;

    /// <summary>The names of the buttons that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
    [
        "Close Ad", "Leave Ad", "Skip Ad", "Close Update", "Close", "OK",
        "Close History", "Close Upgrades", "Close Card", "Zoom Out", "Leave Roulette", "Next World", "Go Home", "Leave Base",
    ];

    extension(Player player)
    {
        /// <summary>A level can be started now, or has started by itself.</summary>
        public bool IsReadyToPlay => !UIController.Instance.isWait4NewPlay && (GameMaster.Instance.isBonusLevel
            ? GameMaster.Instance.gameStates == GAME_STATES.INGAME && !LevelPlay.IsOver
            : UIController.Instance.menuUI.IsLive && player.CanReach(UIController.Instance.panelStart) && player.WayOn() is null);

        public Player ReachMenu()
        {
            for (var deadline = player.World.Seconds + PatienceSeconds; !player.IsReadyToPlay; player.Wait(LookSeconds))
            {
                if (player.World.Seconds > deadline)
                    throw player.GaveUp("the menu");
                player.TakeWayOn();
            }
            return player;
        }

        /// <summary>Presses the button that leads towards the menu, if there is one just now.</summary>
        public Player TakeWayOn() => player.WayOn() is { } button ? player.Tap(button) : player;

        private Widget? WayOn() =>
            WaysOn.Select(player.Reachable).Concat(ResultButtons().Where(player.CanReach)).OfType<Widget>().FirstOrDefault();
    }

    private static IEnumerable<SceneObject> ResultButtons()
    {
        var ui = UIController.Instance;
        // The arena starts by itself, unless the menu was opened over it.
        if (GameMaster.Instance.isBonusLevel && ui.menuUI.IsLive && !ui.tutorialBuilding.IsLive)
            return [ui.panelStart, .. ui.backToMenuButton.Select(button => button.Owner)];
        // The base tutorial lets no level start until the base has been seen.
        if (ui.tutorialBuilding.IsLive)
            return [ui.openBuildingBtn[0].Owner];
        if (ui.chestRewardPanel.IsLive && ui.chestRewardPanel.FindInChildren<ChestPanelController>() is { currentkey: > 0 } room)
            return room.Owner.Children.Where(chest => chest.Get<ChestController>().canOpen);
        return ui.backToMenuButtonWithCheck.Concat([ui.continueBtn, ui.noThanksBtn, .. ui.backToMenuButton])
            .Select(button => button.Owner);
    }
}
