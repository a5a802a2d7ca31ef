/*
 * Checks what a raid takes from its victim, who may make one and how the victim hears of it. A
 * raider first searches with Find, which yields the victim's public id and the offer that the raid
 * uses up. The victim's next login reports the losses and attackers once, while the revenge list
 * stays. Losses are claimed by the raider's phone, so the server must limit them and add up raids
 * that arrive together.
 */
namespace MusterRoad.Server.Tests;

public sealed class RaidTests : ServerTest
{
    [Fact]
    public async Task The_victim_is_told_of_a_raid_once_and_can_take_revenge()
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob"));
        (await ann.Raid(await ann.Find(bob))).AssertDone();
        // Looking at the base must not use up the news that the next login has to bring.
        await bob.OwnBase();

        var login = await bob.LogIn();
        var annsId = Assert.Single(login["listattack"].Each<string>("deviceid"));
        // 10,000 - 3,000 leaves 7,000 coins, and level 4 - 1 leaves 3.
        login.AssertIs($$"""
            {"status":1,"message":"Success","currentcoin":7000,"defendwarriorlost":2,"coinlost":3000,"attack":2000,"world":1,
             "playerbuilding":{{Phone.Buildings(3, "\"levellost\":1")}},
             "listattack":[{"deviceid":"{{annsId}}","userid":"{{annsId}}","name":"Ann"}]}
            """);
        (await bob.LogIn()).AssertIs($$"""
            {"status":1,"message":"Success","currentcoin":7000,"defendwarriorlost":0,"coinlost":0,"attack":2000,"world":1,
             "playerbuilding":{{Phone.Buildings(3, "\"levellost\":0")}},"listattack":[]}
            """);

        (await bob.RevengeList()).AssertIs($$"""
            [{"name":"Ann","deviceid":"{{annsId}}","userid":"{{annsId}}","attack":2000,"coin":13000,"world":1,"countrycode":"",
              "defendwarrior":20,"playerbuilding":{{Phone.Buildings(4, "\"levellost\":0")}}}]
            """);
        (await bob.Raid(annsId, coins: 5_000)).AssertDone();
        // Nothing is cut from the 5,000, because Ann's own raid reported 13,000 coins for her.
        // From 10,000 at most 4,900 could be taken.
        Assert.Equal(5_000, (await ann.LogIn()).Number("coinlost"));
    }

    [Fact]
    public async Task A_raid_needs_an_offer_to_that_caller_and_uses_it_up()
    {
        var (ann, bob, eve) = (await Join("Ann"), await Join("Bob"), await Join("Eve"));
        var bobsId = await ann.Find(bob);

        (await eve.Raid(bobsId)).AssertRefused();
        (await ann.Raid(bob.DeviceId)).AssertRefused();
        // Eight raids at once compete for one offer, so the server must check it and use it up in
        // one step.
        var repeats = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => ann.Raid(bobsId, coins: 1_000)));
        Assert.Single(repeats, answer => answer.HttpStatus == 200);

        (await ann.Raid(await ann.Find(bob), coins: 1_000)).AssertDone();
        Assert.Equal(2_000, (await bob.LogIn()).Number("coinlost"));
        // Two raids by Ann still make one entry.
        Assert.Equal("Ann", Assert.Single((await bob.RevengeList()).Each<string>("name")));
    }

    /// <summary>
    /// From 2,670 coins up the results fit 49 percent rounded down: 1,308.3 becomes 1,308 and
    /// 10,000 gives 4,900. Below that 1,499 is the most, so 2,669 coins lose more than 2,670. The
    /// largest claim stops at 499,999.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(2_669, 1_499)]
    [InlineData(2_670, 1_308)]
    [InlineData(10_000, 4_900)]
    [InlineData(int.MaxValue, 499_999)]
    public async Task A_greedy_claim_is_cut_to_what_a_raid_can_take(int coins, int mostStolen)
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob", coins));
        (await ann.Raid(await ann.Find(bob), coins: int.MaxValue, levels: 99, defenders: 999)).AssertDone();

        var login = await bob.LogIn();
        Assert.Equal((mostStolen, 20), (login.Number("coinlost"), login.Number("defendwarriorlost")));
        // The claim of 99 levels is cut to one per building, and 999 defenders to the 20 that Bob
        // uploaded.
        Assert.Equal([1, 1, 1, 1, 1], login["playerbuilding"].Each<int>("levellost"));
    }

    [Fact]
    public async Task A_lost_raid_costs_the_victim_defenders_only()
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob"));
        // Naming the victim as winner makes the raid a lost one, so its claim of coins and levels
        // is dropped.
        var bobsId = await ann.Find(bob);
        (await ann.Raid(bobsId, winnerId: bobsId)).AssertDone();

        var login = await bob.LogIn();
        Assert.Equal((0, 2), (login.Number("coinlost"), login.Number("defendwarriorlost")));
        Assert.Equal([0, 0, 0, 0, 0], login["playerbuilding"].Each<int>("levellost"));
        Assert.Equal(["Ann"], login["listattack"].Each<string>("name"));
    }

    /// <summary>
    /// The bot's id is "0". Without a winner id Ann wins, with "0" the bot does, and neither result
    /// is stored.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    public async Task A_raid_on_a_bot_changes_no_one(string? winnerId)
    {
        var ann = await Join("Ann");
        var before = EverythingStored();

        (await ann.Raid("0", winnerId: winnerId)).AssertDone();
        Assert.Equal(before, EverythingStored());
    }

    [Fact]
    public async Task An_upload_by_a_victim_who_was_playing_undoes_no_raid()
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob"));
        (await ann.Raid(await ann.Find(bob))).AssertDone();
        // Bob has not been told of the raid yet, so his upload is taken as the state before it:
        // 11,000 - 3,000 = 8,000 and 6 - 1 = 5.
        await bob.Upload(coins: 11_000, level: 6);

        var login = await bob.LogIn();
        Assert.Equal((3_000, 8_000), (login.Number("coinlost"), login.Number("currentcoin")));
        Assert.Equal([5, 5, 5, 5, 5], login["playerbuilding"].Each<int>("level"));
    }

    [Fact]
    public async Task Raids_at_the_same_moment_all_count()
    {
        var bob = await Join("Bob", coins: 100_000, level: 10);
        var raiders = Enumerable.Range(0, 24).Select(i => new Phone(this, $"Raider {i}")).ToList();
        await Task.WhenAll(raiders.Select(raider => raider.LogIn()));
        // Every raider has to search, since an offer holds for its caller only. The ids are the
        // same, so the first serves for all.
        var ids = await Task.WhenAll(raiders.Select(raider => raider.Find(bob)));

        var answers = await Task.WhenAll(raiders.Select(raider => raider.Raid(ids[0], coins: 1_000, defenders: 1)));

        Assert.All(answers, answer => answer.AssertDone());
        var login = await bob.LogIn();
        Assert.Equal((24_000, 24), (login.Number("coinlost"), login.Number("defendwarriorlost")));
        // Levels stop at the 10 that there were, although 24 raids took one each. The defenders
        // reach 24 of 20, so that limit holds per raid.
        Assert.Equal([10, 10, 10, 10, 10], login["playerbuilding"].Each<int>("levellost"));
        Assert.Equal(24, login["listattack"].Each<string>("name").Distinct().Count());
    }
}
