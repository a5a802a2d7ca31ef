/*
 * Checks what an account keeps, who can open it and how its name is shown. Players come from Join,
 * act through Phone, and are checked both in the server's answers and in the database rows. The
 * device id is the secret that opens an account, while other players get to see a separate public
 * id.
 */
namespace MusterRoad.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_login_finds_the_uploaded_base_again_after_a_restart()
    {
        // The restart that follows drops what the server held in memory, so the expected values
        // can come only from its data folder.
        var ann = await Join("Ann", coins: 750, power: 3_900, world: 2, level: 3);
        await Restart();

        var expected = $$"""
            {"status":1,"message":"Success","currentcoin":750,"defendwarriorlost":0,"coinlost":0,"attack":3900,"world":2,
             "playerbuilding":{{Phone.Buildings(3, "\"levellost\":0")}},"listattack":[]}
            """;
        (await ann.LogIn()).AssertIs(expected);
        (await ann.OwnBase()).AssertIs(expected);
    }

    [Fact]
    public async Task A_provider_id_opens_no_other_devices_account()
    {
        var ann = await Join("Ann");
        await ann.LogIn("&googleid=ann");

        // This phone has the same name and provider id but a device id of its own, so it gets a
        // new account with 0 coins, not Ann's 10,000.
        Assert.Equal(0, (await new Phone(this, "Ann").LogIn("&googleid=ann")).Number("currentcoin"));
    }

    [Fact]
    public async Task A_device_id_is_neither_given_out_nor_stored_and_a_public_id_opens_nothing()
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob"));
        // The raid puts Ann into Bob's attack and revenge lists, so that the answers searched
        // below do speak of her.
        var bobsPublicId = await ann.Find(bob);
        (await ann.Raid(bobsPublicId)).AssertDone();

        var seen = $"{await ann.Opponents()}{await bob.LogIn()}{await bob.RevengeList()}{string.Concat(EverythingStored())}";
        Assert.DoesNotContain(ann.DeviceId, seen);
        Assert.DoesNotContain(bob.DeviceId, seen);
        (await Post($"servicelogin?deviceid={bobsPublicId}")).AssertRefused();
        (await Post($"getlistrevenge?&userid={bobsPublicId}")).AssertRefused();
    }

    /// <summary>
    /// The long name is kept up to 39 characters plus the emoji: 40 code points but 41 UTF-16
    /// units, so the cut must not split the pair. An empty name leaves the earlier one.
    /// </summary>
    [Theory]
    [InlineData("O'Hara & \"Søn\" 100% 🙂", "O'Hara & \"Søn\" 100% 🙂")]
    [InlineData("two\nlines\0", "twolines")]
    [InlineData("123456789 123456789 123456789 123456789🙂 and more", "123456789 123456789 123456789 123456789🙂")]
    [InlineData("", "Bob")]
    public async Task A_name_reaches_other_players(string typed, string shown)
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob"));
        bob.Name = typed;
        await bob.LogIn();

        Assert.Equal(shown, Assert.Single((await ann.Opponents()).Each<string>("otherusername")));
    }

    [Fact]
    public async Task A_name_with_quotes_dashes_or_sql_in_it_is_stored_and_shown_as_typed_and_harms_nobody()
    {
        string[] names =
            ["x');DROP TABLE players;--", "Rock'n'Roll=1", "O'Hara--", "it's=me", "DELETE FROM you", "Ольга;--", "李' OR '1'='1"];
        var (ann, bob) = (await Join("Ann", coins: 9_000), await Join("Bob", coins: 750, power: 3_900, level: 3));
        foreach (var name in names)
        {
            var raider = await Join(name);
            (await raider.Raid(await raider.Find(ann), coins: 100)).AssertDone();
        }

        Assert.Equal(["Ann", "Bob", .. names], Stored("SELECT name FROM players ORDER BY id"));
        Assert.Equivalent(names.Append("Bob"), (await ann.Opponents()).Each<string>("otherusername"), strict: true);
        var login = await ann.LogIn();
        Assert.Equal(names, login["listattack"].Each<string>("name"));
        Assert.Equal(names.Reverse(), (await ann.RevengeList()).Each<string>("name"));

        // Seven raids of 100 take 700 from 9,000 and leave 8,300.
        Assert.Equal((700, 8_300), (login.Number("coinlost"), login.Number("currentcoin")));
        (await bob.LogIn()).AssertIs($$"""
            {"status":1,"message":"Success","currentcoin":750,"defendwarriorlost":0,"coinlost":0,"attack":3900,"world":1,
             "playerbuilding":{{Phone.Buildings(3, "\"levellost\":0")}},"listattack":[]}
            """);
    }

    [Fact]
    public async Task A_push_token_is_kept_through_a_login_without_one()
    {
        var ann = await Join("Ann");
        (await Post($"servicegcmid?platform=ANDROID&userid={ann.DeviceId}&gcm=token%3a1")).AssertDone();
        // This login sends an empty gcm value, which must not overwrite the token.
        await ann.LogIn();

        Assert.Equal(["token:1"], Stored("SELECT push_token FROM players"));
    }
}
