/*
 * Checks who is offered as an opponent, in what order, and that the search stays cheap in the
 * database. Most of it goes through Phone, while the query plan is read directly from the database
 * file.
 */
using MusterRoad.Server.Raids;

namespace MusterRoad.Server.Tests;

public sealed class MatchmakingTests : ServerTest
{
    [Fact]
    public async Task Neither_oneself_nor_a_player_without_a_base_is_an_opponent()
    {
        var ann = await Join("Ann");
        // Logs in but uploads no base.
        await new Phone(this, "Newcomer").LogIn();

        (await ann.Opponents()).AssertIs("[]");
    }

    [Fact]
    public async Task An_opponent_comes_with_all_that_a_raid_needs()
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob", coins: 77, power: 5_000, world: 3, level: 9));
        (await Post($"savelogs?deviceid={bob.DeviceId}&eventname=attack_win", """{"country":"se"}""")).AssertDone();
        // Both id fields of the card carry this public id, not Bob's device id.
        var id = await ann.Find(bob);

        (await ann.Opponents()).AssertIs($$"""
            [{"otheruserid":"{{id}}","otheruserdeviceid":"{{id}}","otherusername":"Bob","countrycode":"se","currentcoin":77,
              "attack":5000,"world":3,"defendwarrior":20,"playerbuilding":{{Phone.Buildings(9, "\"levellost\":0")}}}]
            """);
    }

    [Fact]
    public async Task The_nine_nearest_by_world_and_then_by_power_are_offered()
    {
        var ann = await Join("Ann", power: 5_000, world: 3);
        await Join("Two worlds away", power: 5_000, world: 1);
        await Join("Same world", power: 90_000, world: 3);
        foreach (var power in (int[])[100, 4_000, 4_700, 4_900, 5_000, 5_000, 5_200, 5_400, 5_500, 7_000, 8_000])
        {
            await Join("Next world", power: power, world: 2);
        }

        var powers = (await ann.Opponents()).Each<int>("attack");
        // World counts before power, so 90,000 comes first. World 2 follows by distance from
        // 5,000: 0, 0, 100, 200, 300, 400, 500, 1,000. That makes nine, which leaves out 7,000,
        // 8,000, 100 and the equal power two worlds away.
        Assert.Equal([90_000, 5_000, 5_000, 4_900, 5_200, 4_700, 5_400, 5_500, 4_000], powers);
    }

    [Theory]
    [InlineData(Matchmaking.Stronger)]
    [InlineData(Matchmaking.Weaker)]
    public void The_search_seeks_in_an_index_and_sorts_nothing(string query)
    {
        // SQLite would report a sort as a further step, and Single would then fail.
        var step = Assert.Single(Stored($"EXPLAIN QUERY PLAN {query}", 1, 2_000, "", 9));
        Assert.Contains("SEARCH players USING INDEX players_by_strength (world=? AND (power,public_id)", step);
    }
}
