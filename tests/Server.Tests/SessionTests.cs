/*
 * Checks the session channel: the codes given to devices, the configuration sent at the opening,
 * the stored logs and how connections end. Tests use RawSession to send single packets, and a
 * session has to be opened before its logs count. Where stored rows are checked, an answer from
 * the server is awaited first, since packets are handled in order.
 */
namespace MusterRoad.Server.Tests;

public sealed class SessionTests : ServerTest
{
    [Fact]
    public async Task A_device_keeps_its_code_and_no_other_can_claim_it()
    {
        var (named, nameless) = (await CodeOf("ann"), await CodeOf("UnSupported"));
        await Restart();

        Assert.Equal(named, await CodeOf("ann"));
        // The id "UnSupported" does not identify a device, so only the code handed in brings its
        // session back.
        Assert.Equal(nameless, await CodeOf("UnSupported", nameless));
        // Bob and a nameless device both present Ann's code and must get new ones, which makes
        // four different codes.
        int[] codes = [named, nameless, await CodeOf("bob", named), await CodeOf("UnSupported", named)];
        Assert.Distinct(codes);
    }

    [Fact]
    public async Task An_opened_session_is_told_the_configuration()
    {
        File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), """{"logLevel":"0","coinUpdateLevelBase":"1.5"}""");
        using var session = await RawSession.Connect(BaseUrl);

        var events = await session.Open("ann");

        Assert.All(events.Values, payload => Assert.Equal(0, payload.Number("status")));
        string[] switches = ["logAd", "logLevel", "logResource", "logTimeLoadGame", "logSessionMode", "updateAccount"];
        // The file turns off logLevel with "0"; the switches it does not mention stay on.
        Assert.Equal(["logLevel"], switches.Where(key => !(bool)events["sc_client_config"][key]!));
        Assert.Equal(1.5f, (float)events["sc_remote_config"]["mapKeyValue"]!["coinUpdateLevelBase"]!);
    }

    [Fact]
    public async Task The_newest_logs_are_kept_and_rubbish_is_passed_over()
    {
        using var session = await RawSession.Connect(BaseUrl);
        await session.Send("""42["cs_level_log",{"level":"before the opening"}]""");
        var code = (await session.Open("ann"))["sc_init_session"].Number("code");
        // The log sent before the opening has been handled by now, as Open waited for later
        // answers, and it was not stored.
        Assert.Empty(Stored("SELECT * FROM session_logs"));

        for (var level = 1; level < 8; level++)
        {
            await session.Send($$"""42["cs_level_log",{"level":{{level}}}]""");
        }
        foreach (var rubbish in (string[])["4", "4x", "42[", "42null", "42[1,{}]", """42["cs_a"]""", """42["\ud800",{}]"""])
        {
            await session.Send(rubbish);
        }
        // The 17 asks for an acknowledgement, which comes back as 4317[]. Once it arrives, the
        // packets before it are done and the table can be read.
        await session.Send("""4217["cs_level_log",{"level":8}]""");

        Assert.Equal("4317[]", await session.Receive());
        // With room for 5 rows, levels 4 to 8 remain of 8, and the rubbish has taken no place.
        Assert.Equal(
            Enumerable.Range(4, LogRows).Select(level => $$"""{{code}}|cs_level_log|{"level":{{level}}}"""),
            Stored("SELECT code, name, payload FROM session_logs ORDER BY id"));
    }

    [Fact]
    public async Task A_client_stays_while_it_answers_pings_and_is_dropped_when_it_stops()
    {
        await Restart(options => options with { PingInterval = TimeSpan.FromSeconds(1) });
        using var session = await RawSession.Connect(BaseUrl);
        for (var ping = 0; ping < 3; ping++)
        {
            Assert.Equal("2", await session.Receive());
            await session.Send("3");
        }

        // Pings already due may still arrive; the loop ends when the server hangs up.
        while (await session.Receive() is { } unanswered)
        {
            Assert.Equal("2", unanswered);
        }
    }

    [Fact]
    public async Task A_huge_packet_or_the_servers_stop_ends_the_connection()
    {
        using var flooding = await RawSession.Connect(BaseUrl);
        using var idle = await RawSession.Connect(BaseUrl);

        // Makes a packet of 10,002 bytes, which the server answers by hanging up.
        await flooding.Send("42" + new string(' ', 10_000));
        Assert.Null(await flooding.Receive());

        await Restart();
        Assert.Null(await idle.Receive());
    }

    /// <summary>
    /// Opens a session just to read its code; -1 is sent when the caller has no earlier one.
    /// </summary>
    private async Task<int> CodeOf(string deviceId, int lastCode = -1)
    {
        using var session = await RawSession.Connect(BaseUrl);
        return (await session.Open(deviceId, lastCode))["sc_init_session"].Number("code");
    }
}
