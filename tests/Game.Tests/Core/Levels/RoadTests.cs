/*
 * Checks how a level's road and castle are chosen: generated by rule, read from a saved or remote
 * list, or kept over rebuilds. The tests put stored values in place through the action given to
 * TestGame.Start, then have the game build a level with Reach, Rebuild or Restart. Results are
 * read from Builder, which holds the current road text, castle and enemies, and from the pieces
 * that the build returns. Because Builder and PlayerPrefsUtil are shared static state, a test
 * reads them while its own game is alive.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Tests.Core.Levels;

public sealed class RoadTests
{
    private const string ShortRoad = "0,2003,1001";

    /// <summary>
    /// The second number is a least length in boxes of 6.25 units: 22 boxes at level 6 demand 137.5
    /// units, and 40 at level 90 demand 250.
    /// </summary>
    [Theory]
    [InlineData(6, 22)]
    [InlineData(9, 22)]
    [InlineData(15, 24)]
    [InlineData(20, 24)]
    [InlineData(25, 28)]
    [InlineData(40, 34)]
    [InlineData(90, 40)]
    public void A_generated_road_keeps_to_the_rules_of_its_level(int level, int leastBoxes)
    {
        using var game = TestGame.Start();
        HashSet<string> seen = [];
        for (var draw = 0; draw < 15; draw++)
        {
            // Turns and the start piece are left out, so the counts and lengths below cover only
            // the pieces in between and the end, which is last in the list.
            var pieces = game.Reach(level).Where(piece => !piece.IsTurn && piece != Builder.Current.prefabStart).ToList();
            seen.Add(Builder.Road);

            Assert.Equal(Builder.Road, PlayerPrefsUtil.MemMapgen);
            Assert.Distinct(pieces);
            Assert.True(pieces.Count >= (level < 80 ? 4 : 5) && pieces.Sum(piece => piece.length) >= leastBoxes * 6.25f);
            // Hardness 4 is allowed only on the last piece, and there only above level 20.
            Assert.DoesNotContain(pieces[..^1], piece => piece.hardlevel == 4);
            Assert.True(level > 20 || pieces[^1].hardlevel < 4);
            // Below level 16 a piece must be marked for the early levels; speed pieces are exempt.
            Assert.True(level >= 16 || pieces.All(piece => piece.isUse4StartLevel || piece.type == Map_item_type.Speed));
            // A speed piece is absent up to level 8, certain at level 9, and from then on there
            // may be one or none.
            Assert.InRange(pieces.Count(piece => piece.type == Map_item_type.Speed), level == 9 ? 1 : 0, level <= 8 ? 0 : 1);
        }
        // At least 11 of the 15 draws must differ, which leaves room for a few chance repeats.
        Assert.True(seen.Count > 10);
    }

    [Fact]
    public void Roads_with_turns_never_follow_each_other_and_come_at_least_every_fifth_time()
    {
        using var game = TestGame.Start();
        // Forty builds in a row become one string, T for a road with a turn, so that the spacing
        // rules turn into substring checks. Five dashes in a row would mean that a fifth road had
        // also gone without a turn.
        var roads = string.Concat(Enumerable.Range(0, 40).Select(_ => game.Reach(12).Any(piece => piece.IsTurn) ? 'T' : '-'));

        Assert.DoesNotContain("TT", roads);
        Assert.DoesNotContain("-----", roads);
    }

    [Theory]
    [InlineData(11, 3)]
    [InlineData(18, 3)]
    [InlineData(21, 4)]
    public void Four_easy_ends_are_followed_by_a_hard_one(int level, int hardness)
    {
        // Both counters start at 4, so either kind of hard end is due and the level decides which
        // one comes. Only the counter of the kind that came returns to 0; the other keeps its 4.
        using var game = TestGame.Start(() => PlayerPrefsUtil.Count4Hard3 = PlayerPrefsUtil.Count4Hard4 = 4);

        Assert.Equal(hardness, game.Reach(level)[^1].hardlevel);
        Assert.Equal(hardness == 3 ? (0, 4) : (4, 0), (PlayerPrefsUtil.Count4Hard3, PlayerPrefsUtil.Count4Hard4));
    }

    /// <summary>
    /// A null expectation means that the remote road is used. In the second row the leading 7
    /// becomes 0 and the entries 2999, 5000 and -1000 drop out, while text that is no number, or a
    /// number too large for an int, rejects the whole road.
    /// </summary>
    [Theory]
    [InlineData(ShortRoad, ShortRoad)]
    [InlineData("7,2003,2999,5000,-1000,4000,1001", "0,2003,4000,1001")]
    [InlineData("0,2003", null)]
    [InlineData("0,2003,x,1001", null)]
    [InlineData("9000,9001,2999", null)]
    [InlineData("0,2003,99999999999", null)]
    [InlineData("0,2003,4001,1001", null)]
    [InlineData("4000,2003,4002,1001", null)]
    public void A_saved_road_is_read_or_gives_way_to_the_remote_one(string saved, string? read)
    {
        const string Remote = "2001,3000,2002";
        using var game = TestGame.Start(() =>
        {
            (PlayerPrefsUtil.Level, PlayerPrefsUtil.MemMapgen) = (7, saved);
            // The level must be 7 to match the remote entry. The key level_x has no level number
            // and must not keep level_7 from being taken.
            LevelController.parLevelMaps($$"""{"level_x":"1","level_7":"{{Remote}}"}""");
        });

        Assert.Equal(read ?? Remote, Builder.Road);
    }

    [Fact]
    public void A_road_and_its_castle_outlast_a_death_and_a_restart_and_a_lost_battle_changes_only_the_road()
    {
        using var game = TestGame.Start(() => PlayerPrefsUtil.Level = 50);
        var (road, castle) = (Builder.Road, Builder.Current.idxCastleCurr);
        game.Rebuild();
        Assert.Equal(road, Builder.Road);

        using var again = game.Restart();
        Assert.Equal((road, castle), (Builder.Road, Builder.Current.idxCastleCurr));

        // Losing the battle with two enemies left must give a different road that ends at hardness
        // 2, while the castle stays and just those two enemies stand in it.
        Builder.Current.OnFightingLose(Builder.Current.ListEnemys[..2]);
        Assert.Equal(2, again.Wait(1).Rebuild()[^1].hardlevel);
        Assert.NotEqual(road, Builder.Road);
        Assert.Equal((castle, 2), (Builder.Current.idxCastleCurr, Builder.Current.ListEnemys.Count));
    }

    /// <summary>
    /// The castle index follows (level - 1) / 3 in whole numbers, so level 12 gives 3. A stored
    /// index wins if it names a castle, as 1 does; -1 and 99 do not, and the level decides.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(4, -1, 1)]
    [InlineData(12, 99, 3)]
    [InlineData(12, 1, 1)]
    public void Castles_come_three_levels_each_unless_one_is_stored(int level, int stored, int castle)
    {
        using var game = TestGame.Start(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.memCastleCurr) = (level, stored));

        Assert.Equal(Builder.Current.listCastle[castle].pathRes, Builder.Current.currBattle!.pathRes);
    }

    [Fact]
    public void Bonus_turns_alternate_from_a_gold_map_even_after_a_stored_index_that_is_no_map()
    {
        using var game = TestGame.Start(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.memIdxbonusMap) = (4, 77));
        List<bool> arenas = [];
        for (var turn = 0; turn < 4; turn++)
        {
            arenas.Add(Builder.Current.IsTapToSpawnLevel);
            Builder.Current.FinishBonus();
            // Clearing the stored index makes the next rebuild choose a bonus map anew. The first
            // turn has to cope with 77 instead.
            PlayerPrefsUtil.memIdxbonusMap = -1;
            game.Rebuild();
        }

        Assert.Equal([false, true, false, true], arenas);
    }
}
