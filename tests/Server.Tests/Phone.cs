/*
 * Builds the requests of one player and sends them through the test's server. Most methods pass
 * through Ask, which fails the test on a refusal and returns the JSON; Raid returns the bare
 * answer, because tests also expect raids to be refused.
 */
using System.Text.Json.Nodes;

namespace MusterRoad.Server.Tests;

/// <summary>Sends one player's requests in the form that the game gives them.</summary>
public sealed class Phone(ServerTest server, string name)
{
    /// <summary>
    /// New for each phone, so two phones with one name are two accounts.
    /// </summary>
    public string DeviceId { get; } = Guid.NewGuid().ToString("N");

    public string Name { get; set; } = name;

    /// <summary>
    /// Writes spaces as "+", as forms do. A typed "+" has already become %2B, so the two stay
    /// distinct.
    /// </summary>
    private string EscapedName => Uri.EscapeDataString(Name).Replace("%20", "+");

    /// <summary>
    /// Gives buildings 0 to 4 the same level; the second argument is raw JSON put into each of
    /// them.
    /// </summary>
    public static string Buildings(int level, string more) =>
        $"[{string.Join(',', Enumerable.Range(0, 5).Select(id => $$"""{"id":{{id}},"level":{{level}},{{more}}}"""))}]";

    public Task<JsonNode> LogIn(string provider = "") =>
        Ask($"servicelogin?platform=ANDROID&gameid=4&deviceid={DeviceId}{provider}&username={EscapedName}&gcm=");

    public Task<JsonNode> Upload(int coins, int power = 2_000, int world = 1, int level = 4) => Ask(
        $"serviceupdatemyinfo?&userid={DeviceId}&currentcoin={coins}&attack={power}&defendwarrior=20&attackwarrior=5" +
        $"&world={world}&username={EscapedName}",
        $$"""{"playerbuilding":{{Buildings(level, "\"isDestroyed\":0")}},"currentcoin":{{coins}},"world":{{world}}}""");

    public Task<JsonNode> OwnBase() => Ask($"servicegetmytowerinfo?&userid={DeviceId}");

    public async Task<JsonNode> Opponents() => (await Ask($"servicegetotherplayernew?&userid={DeviceId}"))["players"]!;

    public async Task<JsonNode> RevengeList() => (await Ask($"getlistrevenge?&userid={DeviceId}"))["listattack"]!;

    /// <summary>Searches for opponents and returns the id under which the other player is offered.</summary>
    public async Task<string> Find(Phone other)
    {
        var cards = (await Opponents()).AsArray();
        // Throws unless exactly one opponent has that name, so names must differ within a test.
        return (string)cards.Single(card => (string)card!["otherusername"]! == other.Name)!["otheruserdeviceid"]!;
    }

    /// <summary>
    /// Without a winner id the raider wins. The level of -1 and the attack of 975 must not reach
    /// the victim's base: tests expect its own values, less the levels lost.
    /// </summary>
    public Task<Answer> Raid(string victimId, int coins = 3_000, int levels = 1, int defenders = 2, string? winnerId = null) =>
        server.Post(
            $"serviceupdateotherplayertower?&userid={DeviceId}&coin=13000&attack=2000&otheruserid={victimId}&othercoin=-200" +
            $"&otherattack=975&otherdefendwarriorlost={defenders}&useridwin={winnerId ?? DeviceId}",
            $$"""{"playerbuilding":{{Buildings(-1, $"\"levellost\":{levels}")}},"coinlost":{{coins}},"attack":975,"status":1}""");

    private async Task<JsonNode> Ask(string pathAndQuery, string body = "") =>
        (await server.Post(pathAndQuery, body)).AssertDone();
}
