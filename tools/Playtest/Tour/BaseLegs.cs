/*
 * Photographs the base from games that start on a SavedBase, walking in with the steps from
 * Raiding. The save decides what can be seen: its levels, ruins, coins and tutorial step are
 * chosen for the panels and effects that the leg wants. Within a leg the order matters, since each
 * picture shows what the presses before it have opened.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Home;
using MusterRoad.Playtest.Raids;

namespace MusterRoad.Playtest.Tour;

/// <summary>The player's own base, in each of its worlds.</summary>
internal static class BaseLegs
{
    [Leg("base-clouds", "base-tutorial")]
    private static void FirstVisit(Tourist tourist)
    {
        var player = tourist.NewGame(new SavedBase { Coins = 4200, TutorialStep = BaseTutorial.Offered }.Store);
        // VisitBase would not do here: it returns only when the base is reachable and at rest, and
        // the clouds have to be caught on the way.
        player.Press("Base").Wait(0.4f);
        tourist.Shoot("base-clouds");
        player.WaitForBase();
        tourist.Shoot("base-tutorial");
    }

    [Leg("base-world1", "base-card", "base-upgrades", "base-construction")]
    private static void FirstWorld(Tourist tourist)
    {
        // Ruins holds types, which are indexes into Levels, so it is the last building, at level
        // 2, that waits for repair.
        var save = new SavedBase { Levels = [5, 4, 7, 3, 2], Ruins = [4], Coins = 19500, Defenders = 18, Attackers = 26 };
        var player = tourist.NewGame(save.Store).VisitBase();
        tourist.Shoot("base-world1");
        player.Inspect(BuildingSystem.Instance.playerBuilding.WarriorTower);
        tourist.Shoot("base-card");
        player.Press("Close Card").Press("Build").Wait(1);
        tourist.Shoot("base-upgrades");
        player.Press("Upgrade Warrior Tower").Wait(1.7f);
        tourist.Shoot("base-construction");
    }

    [Leg("base-world2", "world-complete")]
    private static void SecondWorld(Tourist tourist)
    {
        // Four buildings stand at 10 and the first at 9, so one upgrade of the main tower
        // completes the world.
        var save = new SavedBase { World = 2, Levels = [9, 10, 10, 10, 10], Coins = 40000, Defenders = 40, Attackers = 34 };
        var player = tourist.NewGame(save.Store).VisitBase();
        tourist.Shoot("base-world2");
        player.Press("Build").Wait(0.5f).Press("Upgrade Main Tower").Wait(6);
        tourist.Shoot("world-complete");
    }

    /// <summary>A finished tower that the coins would not pay for: MAX on grey in the list, and on green on its card.</summary>
    [Leg("base-world3", "base-finished-upgrades", "base-finished-card")]
    private static void ThirdWorld(Tourist tourist)
    {
        var save = new SavedBase { World = 3, Levels = [9, 7, 9, 10, 7], Coins = 8300, Defenders = 50, Attackers = 50 };
        var player = tourist.NewGame(save.Store).VisitBase();
        tourist.Shoot("base-world3");
        player.Press("Build").Wait(1);
        tourist.Shoot("base-finished-upgrades");
        // Type 3 is the one building that this save has at level 10.
        player.Press("Close Upgrades").Wait(1).Inspect(BuildingSystem.Instance.playerBuilding.OfType(3)!);
        tourist.Shoot("base-finished-card");
    }
}
