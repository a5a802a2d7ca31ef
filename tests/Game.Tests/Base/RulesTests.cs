/*
 * Checks the base's arithmetic directly on the rule classes, without starting a game. Building
 * figures come from At, which sets a level and has UpdateTowerInfo work out prices and strengths
 * for a world. Formation, loot and bot names are called as plain functions, with a seeded Dice
 * where chance is involved. The expected numbers are the balance of the game: other tests in this
 * folder rely on the same prices and loot ranges, so a change here reaches them too.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Base.Raid;

namespace MusterRoad.Game.Tests.Base;

public sealed class RulesTests
{
    /// <summary>
    /// Level and world change together, yet the prices follow the level alone: from level 2 the
    /// main and warrior buildings cost 4300 * level - 3000, so 5600 at 2 and 35700 at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1000, 1000, 1000)]
    [InlineData(1, 2, 3300, 3500, 3000)]
    [InlineData(2, 3, 5600, 6000, 5000)]
    [InlineData(9, 1, 35700, 37500, 33000)]
    public void Prices_follow_the_level_in_every_world(int level, int world, int mainAndWarrior, int hero, int defence)
    {
        BuildingInfo[] kinds = [new MainBuilding(), new WarriorBuilding(), new HeroBuilding(), new DefendTower()];

        var prices = kinds.Select(building => At(building, level, world).coinRequireToUpgrade);

        Assert.Equal([mainAndWarrior, mainAndWarrior, hero, defence], prices);
    }

    /// <summary>
    /// Level is fixed at 3. World 0 lies below the real ones: the hero keeps world 1's figures,
    /// while guards and towers drop to zero. From world 2 to 3 the fighters' damage and health
    /// double, but room stays at 50.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 500, 0, 0, 25, 15, 0, 0)]
    [InlineData(1, 80, 500, 25, 340, 25, 15, 35, 800)]
    [InlineData(2, 800, 5000, 250, 3400, 250, 50, 350, 1600)]
    [InlineData(3, 1600, 10000, 500, 6800, 500, 50, 700, 2400)]
    public void Figures_grow_with_the_world(
        int world, int heroDamage, int heroHealth, int guardDamage, int guardHealth, int raiderDamage,
        int room, int gun, int walls)
    {
        var (main, guards) = (At(new MainBuilding(), 3, world), At(new WarriorBuilding(), 3, world));
        var (raiders, tower) = (At(new HeroBuilding(), 3, world), At(new DefendTower(), 3, world));

        Assert.Equal((heroDamage, heroHealth), (main.heroDamage, main.heroHealth));
        Assert.Equal((guardDamage, guardHealth, room), (guards.warriorDamage, guards.warriorHealth, guards.warriorDefendAmount));
        Assert.Equal((raiderDamage, room), (raiders.warriorAttackDamage, raiders.warriorAttackAmount));
        Assert.Equal((gun, walls), (tower.damage, tower.healthBuilding));
    }

    [Fact]
    public void Ranks_fill_from_the_middle_and_are_staggered()
    {
        // Fifty places around (10, 1, 20), ten to a rank, 2 apart and with 3 between ranks.
        var places = Formation.DeloyPosition(new(10, 1, 20), 50, 10, 2, 3);

        // Places alternate right and left of the middle, so a small army still stands in the
        // centre.
        Assert.Equal([9.5f, 11.5f, 7.5f, 13.5f], places.Take(4).Select(place => place.X));
        // The front rank is at 26, so five ranks reach back to 14 with 20 in the middle. The
        // second starts at 8.5 instead of 9.5, half a gap to the side.
        Assert.Equal((new Vector3(9.5f, 1, 26), new Vector3(8.5f, 1, 23)), (places[0], places[10]));
        Assert.Empty(Formation.DeloyPosition(default, 0, 9, 1, 1));
    }

    /// <summary>
    /// 10,000 coins give 30 to 49 percent. An empty purse still yields at least 800, and the very
    /// rich fall into a fixed range instead of a share. int.MaxValue guards against overflow when
    /// the share is worked out.
    /// </summary>
    [Theory]
    [InlineData(0, 800, 1_499)]
    [InlineData(10_000, 3_000, 4_900)]
    [InlineData(1_000_000, 300_000, 490_000)]
    [InlineData(2_000_000, 100_000, 499_999)]
    [InlineData(int.MaxValue, 100_000, 499_999)]
    public void Loot_is_a_share_with_a_floor_and_a_ceiling(int coins, int least, int most)
    {
        var dice = new Dice(1);
        // The 500 draws come from one seeded dice, so a value out of range turns up again on the
        // next run.
        Assert.All(Enumerable.Range(0, 500), _ => Assert.InRange(CoinTheft.Draw(coins, dice), least, most));
    }

    [Fact]
    public void Bots_have_distinct_names_that_fit() =>
        Assert.Equal(46, Bots.Names.Where(name => name == BaseLimits.Name(name)).Distinct().Count());

    /// <summary>
    /// Level must be set before UpdateTowerInfo, which derives the other figures from it.
    /// </summary>
    private static T At<T>(T building, int level, int world) where T : BuildingInfo
    {
        building.level = level;
        building.UpdateTowerInfo(world);
        return building;
    }
}
