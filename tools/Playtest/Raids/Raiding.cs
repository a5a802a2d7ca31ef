using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Services.Http;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Playtest.Raids;

/// <summary>What a player does on the base and in a raid.</summary>
public static class Raiding
{
    private const float LongestRaid = 240;

    private static BuildingPanel Panel => BuildingSystem.Instance.buildingPanel;

    private static bool CanRaid =>
        PlayerPrefsUtil.CurrentChanceAttack > 0 && UIController.Instance.openBuildingBtn[0].Owner.IsLive;

    extension(Player player)
    {
        /// <summary>Plays levels until a raid can be had, raids whomever the roulette picks, and ends in the menu.</summary>
        public RaidReport RaidFromMenu()
        {
            for (player.AwaitServer().ReachMenu(); !CanRaid;)
                _ = new Campaign(player).Play(PlayerPrefsUtil.Level).Count();

            // By way of the base, whose button also works without a network.
            var report = player.VisitBase().FollowTutorial().SearchOpponents().Spin().Press("Fight").WatchRaid();
            player.GoHome().ReachMenu().AwaitServer();
            return report;
        }

        /// <summary>From the menu through the clouds, until the camera is at rest.</summary>
        public Player VisitBase() => player.Press("Base").WaitForBase();

        /// <summary>On a first visit, buys the upgrade that the tutorial points at.</summary>
        public Player FollowTutorial()
        {
            var isFirstVisit = PlayerPrefsUtil.FirstTimeOpenBuilding == BaseTutorial.Offered;
            if (isFirstVisit && !player.Press("Build").Wait(1).TryPress("Upgrade Main Tower"))
                player.Press("Close Upgrades");
            return player;
        }

        public Player WaitForBase() => player.WaitUntil(() => player.Reachable("Build") is not null, "the base").Wait(1.5f);

        /// <summary>Taps a building and waits for its card.</summary>
        public Player Inspect(BuildingInfo building) => player
            .Tap(player.World.Camera!.ToScreen(building.Owner.Position + Vector3.Up * 5).AsVector2())
            .WaitUntil(() => player.Sees("Building Card"), "the building's card").Wait(1);

        /// <summary>From the base until the roulette can be spun.</summary>
        public Player SearchOpponents() => player.Press("Raid").Await(() => player.Sees("Spin"), "opponents");

        /// <summary>
        /// Opens the history and hands it what a server would say if these players, with full armies, had raided.
        /// </summary>
        public Player OpenHistory(params (string Name, string Country)[] raiders)
        {
            player.Press("History").AwaitServer();
            BuildingSystem.Instance.GetListPlayerRevenge([.. raiders.Select(raider => Raider(raider.Name, raider.Country))]);
            return player.Wait(1);
        }

        public Player Spin() => player.Press("Spin").WaitUntil(() => player.Sees("Fight"), "the opponent").Wait(0.5f);

        /// <summary>Until the result panel has finished counting, and the server has answered.</summary>
        public RaidReport WatchRaid()
        {
            player.WaitUntil(() => player.Sees("Raid Result"), "the raid's result", LongestRaid).Wait(3.2f).AwaitServer();
            var opponent = BuildingSystem.Instance.conquerSystem.otherPlayerObj.otherPlayerName;
            return new(opponent, Panel.winDressing.IsActive ? "won" : "lost", Panel.totalCoin);
        }

        /// <summary>From the result panel to the base, past an ad if one comes.</summary>
        public Player GoHome() => player.Press("Go Home").SitOutAds().WaitForBase();

        /// <summary>Watches the ad that is on, if one is, to its end.</summary>
        public Player SitOutAds()
        {
            for (player.Wait(0.5f); player.World.IsPaused; player.Wait(0.5f))
                player.WaitUntil(() => player.TryPress("Close Ad"), "the end of the ad");
            return player;
        }

        /// <summary>Until the login has failed, or has succeeded and its jobs are done.</summary>
        public Player AwaitServer() => player.Await(
            () => GameMaster.Instance is { statusLogin: LoginStatus.Failed } or
            { statusLogin: LoginStatus.LoggedIn, statusWorkAfterLogin: ServerJobs.None },
            "the server");
    }

    private static EnemyRevengerObj Raider(string name, string country) => new()
    {
        name = name,
        countrycode = country,
        world = 3,
        defendwarrior = 50,
        playerbuilding = [.. Enumerable.Range(0, BaseLimits.Buildings).Select(id => new BaseBuildingOb { id = id, level = 9 })],
    };
}
