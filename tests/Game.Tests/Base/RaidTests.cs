/*
 * Fights raids against hand-made rivals and checks both the fight and its consequences for the two
 * sides. Avenge puts a rival from Raider into the history and presses Revenge; WatchRaid then runs
 * the fight and returns a report with opponent, outcome and loot. The tests compare that report
 * with the player's coins and warriors, the panel's text and dataOtherPlayer, the JSON that
 * describes the rival's losses. Raid state is read from the ConquerSystemController behind Raid,
 * whose ally and enemy lists exist only after the fight has been set up, hence the waits before
 * they are used.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Services.Http;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Raids;
using static MusterRoad.Game.Tests.Base.BaseTest;

namespace MusterRoad.Game.Tests.Base;

public sealed class RaidTests
{
    /// <summary>
    /// High levels and 50 raiders make a win dependable; no coins are set, so what the player holds
    /// afterwards is the loot.
    /// </summary>
    private static readonly SavedBase Strong = new() { Levels = [10, 10, 10, 1, 1], Attackers = 50 };

    [Fact]
    public void A_won_raid_razes_the_base_pays_and_is_written_down()
    {
        using var game = AtBase(Strong with { Chances = 2 });

        var report = Avenge(game, Raider(level: 3, defenders: 9, coins: 300)).WatchRaid();

        // The raid uses one of two chances, and the coins equal the loot because the player began
        // with none.
        Assert.Equal(("won", report.Stolen, 1), (report.Outcome, Coins, PlayerPrefsUtil.CurrentChanceAttack));
        // The rival owns just 300 coins, so the loot comes from the fixed range for poor rivals
        // and exceeds what is there.
        Assert.InRange(report.Stolen, 800, 1499);
        Assert.True(game.Reads($"+{report.Stolen}") && game.Reads("VICTORY"));
        Assert.Equal((0, 5), (GameMaster.Instance.otherCoin, GameMaster.Instance.otherDefendLost));
        // A razed level 3 building is written as level 2 with one level lost. The doubled braces
        // around id are holes; single ones are plain JSON.
        var razed = string.Join(',', Enumerable.Range(0, 5).Select(id => $$"""{"id":{{id}},"level":2,"levellost":1}"""));
        // The rival's coins end at 0, not below, although coinlost is greater than the 300 owned.
        Assert.Equal(
            $$"""{"playerbuilding":[{{razed}}],"currentcoin":0,"coinlost":{{report.Stolen}},"attack":2800,"status":1}""",
            Raid.dataOtherPlayer);

        game.GoHome();
        // Going home must take down the rival's base and the warriors, which hang below the raid's
        // owner.
        Assert.Empty(Raid.Owner.Children);
    }

    /// <summary>
    /// Of 20 raiders 10 return. Half of 7 would leave 4, which is raised to 5, and a player who
    /// came with 4 also ends with 5.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(7, 5)]
    [InlineData(20, 10)]
    public void A_lost_raid_costs_half_the_fallen_but_leaves_five(int attackers, int left)
    {
        using var game = AtBase(new() { Attackers = attackers, Coins = 5000 });

        var report = Avenge(game, Raider(level: 10, defenders: 30, world: 2)).WatchRaid();

        Assert.Equal((new RaidReport("Rival", "lost", 0), 5000, left), (report, Coins, Home.attackWarrior));
        // A failed raid must not cost the rival a building level.
        Assert.DoesNotContain("\"levellost\":1", Raid.dataOtherPlayer);
        Assert.Null(game.Reachable("Double Loot"));
        Assert.True(game.GoHome().Sees("Build") && Panel.lostRaidHint.IsLive);
    }

    [Fact]
    public void Towers_that_kill_the_last_raider_turn_a_won_fight()
    {
        using var game = AtBase(Strong);
        // isEnd marks the end of the fight between the armies; raiders that survive it still face
        // the towers.
        Avenge(game, Raider(level: 3, defenders: 5)).WaitUntil(() => Raid.isEnd, "the fight's end");

        // All raiders but one are killed, over a copy of the rest, and the last keeps 1 health so
        // that the next hit from a tower decides the raid.
        Raid.listAlly.Skip(1).ToList().ForEach(ally => ally.Damage(99999));
        Raid.listAlly[0].health = 1;

        Assert.Equal("lost", game.WatchRaid().Outcome);
        // Tower 3 is recorded one level lower than tower 4, yet levellost is 0 for both because
        // the raid was lost.
        Assert.Contains("""{"id":3,"level":2,"levellost":0},{"id":4,"level":3,"levellost":0}""", Raid.dataOtherPlayer);
    }

    /// <summary>
    /// With 25 raiders the weak rival's damage grows by 2.5 to 37.5, and with 50 by 3 to 45. With
    /// 24 nobody is helped and blows fall at half the interval. In the last row the weak player
    /// gets the help: 15 * 3 = 45 against 55.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 1, 2.5f, 1)]
    [InlineData(24, 1, 1, 1, 0.5f)]
    [InlineData(50, 1, 1, 3, 1)]
    [InlineData(5, 9, 3, 1, 1)]
    public void The_outmatched_side_is_helped_and_an_even_fight_is_quick(
        int attackers, int rivalLevel, float allyFactor, float enemyFactor, float hitInterval)
    {
        using var game = AtBase(new() { Attackers = attackers });

        Avenge(game, Raider(rivalLevel, defenders: 2)).Wait(3);

        // Index 1 is used because the first entry in a list is not an ordinary warrior.
        var (ally, enemy) = (Raid.listAlly[1], Raid.listEnemy[1]);
        Assert.Equal((15 * allyFactor, (5 * rivalLevel + 10) * enemyFactor), (ally.damage, enemy.damage));
        // Two defenders are raised to five, and one more figure makes six.
        Assert.Equal((6, hitInterval), (Raid.listEnemy.Count, enemy.maxTimeDealDamage));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(50, 8)]
    [InlineData(50, 10)]
    public void The_camera_keeps_both_armies_in_the_picture(int warriors, int rivalLevel)
    {
        using var game = AtBase(Strong with { Attackers = warriors });
        // The camera needs these 3.5 seconds to reach its place before the check begins.
        Avenge(game, Raider(rivalLevel, warriors)).Wait(3.5f);
        // Depth is part of the box: a fighter behind the camera can project to a valid x and y but
        // has no depth between 1 and 200.
        var screen = new Bounds(new(0, 0, 1), new(Screen.Size, 200));

        // Hooked to Stepped, so the check runs on the frames inside WatchRaid and not just at its
        // end. The point tested lies one unit above the fighter's position.
        game.Stepped += () => Assert.All(Raid.listAlly.Concat(Raid.listEnemy), fighter =>
        {
            var seen = game.World.Camera!.ToScreen(fighter.Owner.Position + Vector3.Up);
            Assert.True(screen.Touches(new(seen, seen)), $"A fighter is at {seen} in frame {game.World.Frame}.");
        });

        game.WatchRaid();
    }

    [Fact]
    public void Wild_figures_from_the_server_are_brought_into_range()
    {
        using var game = AtBase(Strong);
        // Nothing here is in range: the name has 500 letters, and the country code is a path that
        // leads to another picture if it is used unchecked.
        var raider = Raider(level: 400, defenders: 9000, world: -7, coins: -5);
        (raider.name, raider.countrycode) = (new('x', 500), "../Building/Icon/World1/MainTower1");

        Avenge(game, raider).Wait(2);

        // 9000 defenders become 50 plus one, and world -7 becomes World1.
        Assert.Equal((51, "World1", 16), (Raid.enemyCountMax, Raid.otherBuilding.Owner.Name, Panel.targetAttack.Text.Length));
        Assert.Equal([10, 10, 10, 10, 10], LevelsOf(Raid.otherBuilding));
        var cloth = Raid.otherBuilding.MainTower.currentBuilding!.Child("Flag").Children[0].Get<Visual>();
        // The unusable country code falls back to the us flag instead of loading the picture that
        // the path names.
        Assert.Same(game.World.Resources.Sprite("Flags/us"), cloth.Material!.Texture);
    }

    [Fact]
    public void A_raid_that_was_built_and_left_is_not_part_of_the_next()
    {
        using var game = AtBase(new());

        // The first spin already builds a rival's base; leaving the roulette must remove it before
        // the second spin builds another.
        game.SearchOpponents().Spin().Press("Leave Roulette").SearchOpponents().Spin().Press("Fight").Wait(2);

        Assert.Single(Raid.Owner.AllInChildren<PlayerBuilding>());
        // Twelve is one army of six on each side; warriors left from the first spin would raise
        // the count.
        Assert.Equal(12, Raid.Owner.AllInChildren<WarriorObj>().Count());
    }

    [Fact]
    public void A_video_doubles_the_loot_once_and_spares_the_interstitial()
    {
        using var game = AtBase(Strong with { RoadLevel = 7 });
        // The extra second lets the result panel settle before its button is pressed.
        Avenge(game, Raider(level: 1, defenders: 5)).WaitUntil(() => game.Sees("Raid Result"), "the result").Wait(1);

        game.Press("Double Loot").SitOutAds().Wait(3);

        // The player started without coins, so the balance is exactly twice the loot; a second
        // payment would make it more.
        Assert.Equal(2 * Panel.totalCoin, Coins);
        Assert.True(game.Reads($"+{Coins}"));
        Assert.False(game.Sees("Double Loot") || BuildingSystem.Instance.canWatchAds);
    }

    [Fact]
    public void Without_a_chance_there_is_no_raid_and_the_history_says_why()
    {
        using var game = AtBase(new() { Chances = 0 });

        Assert.False(game.Press("Raid").Wait(2).Sees("Roulette"));
        Assert.True(Avenge(game, Raider(1, 5)).Sees("No Chance"));

        // A new list replaces the old one, so Rival must be gone from the history.
        BuildingSystem.Instance.GetListPlayerRevenge([new() { name = "Another" }]);
        Assert.True(game.Step().Reads("Another") && !game.Reads("Rival"));
    }

    private static Player Avenge(Player game, EnemyRevengerObj raider)
    {
        // The history asks the server when it opens. Waiting for that to finish first keeps its
        // outcome from replacing the rival put in next.
        game.Press("History").AwaitServer();
        BuildingSystem.Instance.GetListPlayerRevenge([raider]);
        return game.Wait(0.5f).Press("Revenge");
    }

    /// <summary>
    /// Builds a rival whose five buildings, ids 0 to 4, share one level. The default of 10000 coins
    /// is enough for loot above the floor.
    /// </summary>
    private static EnemyRevengerObj Raider(int level, int defenders, int world = 1, int coins = 10000) => new()
    {
        name = "Rival",
        deviceid = "rival",
        coin = coins,
        world = world,
        defendwarrior = defenders,
        playerbuilding = [.. Enumerable.Range(0, 5).Select(id => new BaseBuildingOb { id = id, level = level })],
    };
}
