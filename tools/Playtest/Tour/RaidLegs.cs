/*
 * Follows two raids through the game's own buttons, starting from a saved base that is stored
 * before the game begins. The first goes from the roulette to the result, the second starts from
 * the history of attackers. Pictures are timed from a button press or from a state of the raid,
 * with a short wait after it to reach the wanted moment.
 */
using MusterRoad.Game.Base;
using MusterRoad.Playtest.Raids;

namespace MusterRoad.Playtest.Tour;

/// <summary>A raid from the roulette to the loot, and the list of those who did the same to the player.</summary>
internal static class RaidLegs
{
    /// <summary>
    /// Both legs start from this base. Revenge changes a copy made by "with", so the first raid's
    /// values stay as they are.
    /// </summary>
    private static readonly SavedBase Warlord = new() { Levels = [8, 7, 9, 5, 5], Coins = 3600, Attackers = 45, RoadLevel = 7 };

    [Leg("raid-roulette", "raid-opponent", "raid-opening", "raid-fight", "raid-razing", "raid-dance", "raid-result")]
    private static void Raid(Tourist tourist)
    {
        var player = tourist.NewGame(Warlord.Store).VisitBase().SearchOpponents().Press("Spin").Wait(1);
        // Kept for the waits below, which ask it again and again how far the raid has come.
        var raid = BuildingSystem.Instance.conquerSystem;
        tourist.Shoot("raid-roulette");
        player.WaitUntil(() => player.Sees("Fight"), "the opponent").Wait(0.5f);
        tourist.Shoot("raid-opponent");
        // The opening is timed from the press itself, since the fight's own flag is not awaited
        // until after this picture.
        player.Press("Fight").Wait(4.4f);
        tourist.Shoot("raid-opening");
        player.WaitUntil(() => raid.isStarted, "the fight").Wait(2.15f);
        tourist.Shoot("raid-fight");
        // The razing is recognised by the fall of the other base's hero tower.
        player.WaitUntil(() => !raid.otherBuilding.HeroTower.Stands, "the razing").Wait(0.3f);
        tourist.Shoot("raid-razing");
        player.WaitUntil(() => raid.isDance, "the dance").Wait(2.6f);
        tourist.Shoot("raid-dance");
        player.WatchRaid();
        tourist.Shoot("raid-result");
    }

    [Leg("raid-history", "raid-full", "raid-lost")]
    private static void Revenge(Tourist tourist)
    {
        // Coins and road level carry over from Warlord, here 3600 and 7; the world, the building
        // levels and the attackers are replaced.
        var save = Warlord with { World = 3, Levels = [3, 4, 4, 1, 1], Attackers = 50 };
        var player = tourist.NewGame(save.Store).VisitBase()
            .OpenHistory(("Marigold", "br"), ("Iron Otto", "de"), ("Haru", "ja"), ("Countess Crumpet", "gb"));
        tourist.Shoot("raid-history");
        player.Press("Revenge").WaitUntil(() => BuildingSystem.Instance.conquerSystem.isStarted, "the fight").Wait(0.3f);
        tourist.Shoot("raid-full");
        player.WatchRaid();
        tourist.Shoot("raid-lost");
    }
}
