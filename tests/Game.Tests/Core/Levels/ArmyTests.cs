/*
 * Covers where a level's army comes from and how strong it is: the formulas, the cap on large
 * armies, the order of sources, the saved form, and the growth of the enemy after wins. Most tests
 * set the stored preferences before the game starts, since the start already builds an army, and
 * then read the fighters from the level controller.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Game.Tests.Core.Levels;

public sealed class ArmyTests
{
    private const string Remote = """{"enemys":{"count":2,"blood":7,"power":8,"armor":9}}""";

    /// <summary>
    /// Read afresh on each use, so it follows the latest build.
    /// </summary>
    private static List<BaseEnemyObj> Enemies => Builder.Current.ListEnemys;

    /// <summary>
    /// The arrays hold blood, power and armor. At level 3, battle type 0 leaves the enemy 0.8 of
    /// its power, 88 × 0.8 = 70.4, and its blood untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 6, new[] { 11, 11, 1f }, new[] { 10, 10, 1f })]
    [InlineData(3, 1, 1, new[] { 88, 88, 1.5f }, new[] { 10, 10, 1f })]
    [InlineData(3, 0, 1, new[] { 88, 70.4f, 1.5f }, new[] { 10, 10, 1f })]
    [InlineData(14, 1, 19, new[] { 13, 13, 2f }, new[] { 12, 12, 2f })]
    [InlineData(18, 1, 1, new[] { 299, 299, 3f }, new[] { 13 / 1.4f, 13 / 1.4f, 2 })]
    [InlineData(60, 1, 1, new[] { 1495, 1495, 10.5f }, new[] { 1140 / 35f, 1135 / 35f, 7 })]
    public void The_formulas_give_a_levels_army(int level, int battleType, int count, float[] enemy, float[] ally)
    {
        using var game = TestGame.Start(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.TypeBattleFight) = (level, battleType));
        Builder.Current.GenEnemy(level);

        Assert.Equal(count, Enemies.Count);
        Assert.All(Enemies, each => AssertFigures(enemy, each));
        AssertFigures(ally, Builder.Current.alliesInfo);
    }

    [Fact]
    public void A_large_army_is_capped_and_made_stronger_and_now_and_then_a_third_stays_away()
    {
        using var game = TestGame.Start(() => PlayerPrefsUtil.Level = 50);
        var breathers = 0;
        for (var draw = 0; draw < 200; draw++)
        {
            Builder.Current.GenEnemy(50);
            // The lower range is about two thirds of the upper one: 35 gives 23 and 41 gives 27.
            Assert.True(Enemies.Count is (>= 23 and <= 27) or (>= 35 and <= 41));
            if (Enemies.Count < 35)
                breathers++;
            else
                Assert.Equal(55 * 21, Enemies.Sum(enemy => enemy.blood), tolerance: 0.1f);
        }
        // The draws are random, so anything from a fifth to two fifths of the 200 is accepted.
        Assert.InRange(breathers, 40, 80);
    }

    /// <summary>
    /// The inputs stand in neighbouring pairs around 30, 50 and 80 to check the joins between the
    /// slopes.
    /// </summary>
    [Fact]
    public void The_expected_stat_level_follows_its_four_slopes() => Assert.Equal(
        [24, 24, 33, 34, 42, 43, 48], ((int[])[30, 31, 50, 51, 80, 81, 100]).Select(LevelController.getRequireLvPlayer));

    /// <summary>
    /// The saved army wins over the remote one, and 5 fighters with blood 8 are what appears when
    /// neither can be used. An empty enemy list or cut-off text counts as no saved army, even if
    /// allies are present. A remote army is refused whole if its count is 0 or 5000 or its blood is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("""{"enemys":[{"typeEnemy":0,"blood":3,"power":4,"armor":5}]}""", Remote, 1, 3)]
    [InlineData("""{"enemys":[],"allies":{"blood":1,"power":1,"armor":1}}""", Remote, 2, 7)]
    [InlineData("""{"enemys":[{"typeEnemy":0,"blood":3,""", Remote, 2, 7)]
    [InlineData("", """{"enemys":{"count":5000,"blood":7,"power":8,"armor":9}}""", 5, 8)]
    [InlineData("", """{"enemys":{"count":0,"blood":7,"power":8,"armor":9}}""", 5, 8)]
    [InlineData("", """{"enemys":{"count":2,"power":8,"armor":9}}""", 5, 8)]
    [InlineData("not an army at all", "[1,2,3,4,5,6,7]", 5, 8)]
    public void The_army_comes_from_the_first_source_that_holds_one(string saved, string remote, int count, float blood)
    {
        using var game = TestGame.Start(() =>
        {
            PlayerPrefsUtil.memdataenemy = saved;
            World.Current.Settings.SetString("cf_army_level_1", remote);
        });

        Assert.Equal((count, blood, blood), (Enemies.Count, Enemies[0].blood, Enemies[0].originBlood));
    }

    [Fact]
    public void A_remote_table_is_stored_compactly_and_its_army_saved_in_full()
    {
        using var game = TestGame.Start(() => LevelController.parInfoArmy("""
            { "level_1": { "allies": { "armor": 3, "power": 2.5, "blood": 10 }, "note": 1,
                           "enemys": { "count": 1, "blood": 7, "power": 8, "armor": 9 } } }
            """));

        // The stored table has a fixed key order, and the unknown "note" is gone.
        Assert.Equal(
            """{"allies":{"blood":10,"power":2.5,"armor":3},"enemys":{"count":1,"blood":7,"power":8,"armor":9}}""",
            game.World.Settings.GetString("cf_army_level_1"));
        // The saved army lists each fighter and adds originBlood. Three dollar signs make only
        // triple braces insert a value, so the JSON's own braces stay literal.
        Assert.Equal(
            $$$"""{"enemys":[{{{Enemies[0].toString()}}}],"allies":{"blood":10,"power":2.5,"armor":3,"originBlood":10}}""",
            PlayerPrefsUtil.memdataenemy);
    }

    [Fact]
    public void Wins_clear_the_level_bring_a_bonus_turn_after_each_boss_and_let_the_enemy_catch_up()
    {
        // The player's levels are the ceiling. Enemy power goes 1, 3, 5, 7, 9 and then 10 rather
        // than 11, while armor stops at 2.
        using var game = TestGame.Start();
        (PlayerStats.Instance.playerATK.level, PlayerStats.Instance.playerDEF.level) = (10, 2);
        List<(int Level, bool Bonus, int Power, int Armor)> after = [];
        for (var win = 0; win < 7; win++)
        {
            Builder.Current.OnWinning();
            // With the saved road, army and castle cleared, the rebuild below has to make new
            // ones.
            Assert.Equal(("", "", -1), (PlayerPrefsUtil.MemMapgen, PlayerPrefsUtil.memdataenemy, PlayerPrefsUtil.memCastleCurr));
            after.Add((
                PlayerPrefsUtil.Level, LevelController.IsBonusTurn, PlayerPrefsUtil.enemyLvPower, PlayerPrefsUtil.enemyLvArmor));
            PlayerPrefsUtil.memIdxbonusMap = -2;
            game.Rebuild();
        }

        Assert.Equal(
            [
                (2, false, 1, 1), (3, false, 3, 2), (4, true, 5, 2), (5, false, 7, 2),
                (6, false, 9, 2), (7, true, 10, 2), (8, false, 10, 2),
            ],
            after);
    }

    /// <summary>
    /// The tolerance absorbs float rounding in quotients such as 13 / 1.4.
    /// </summary>
    private static void AssertFigures(float[] expected, BaseEnemyObj fighter) =>
        Assert.Equal(expected, [fighter.blood, fighter.power, fighter.armor], (a, b) => MathF.Abs(a - b) < 0.001f);
}
