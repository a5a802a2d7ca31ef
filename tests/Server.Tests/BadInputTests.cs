/*
 * Sends one malformed request per case and expects a refusal that leaves the database as it was.
 * The constants hold valid requests, or the start of one, to which a case adds its single defect.
 * The same players then send the valid forms, which must succeed.
 */
namespace MusterRoad.Server.Tests;

public sealed class BadInputTests : ServerTest
{
    /// <summary>
    /// Lacks world and currentcoin, so that a case can leave them out or give them a bad value.
    /// </summary>
    private const string Upload = "serviceupdatemyinfo?&userid=ANN&attack=1&defendwarrior=5&attackwarrior=5";
    private const string GoodUpload = $"{Upload}&world=1&currentcoin=1";
    private const string Raid =
        "serviceupdateotherplayertower?&userid=ANN&coin=1&attack=1&otheruserid=BOB&othercoin=1&otherattack=1";
    private const string GoodRaid = $"{Raid}&otherdefendwarriorlost=1&useridwin=ANN";
    /// <summary>
    /// Serves both requests: an upload needs the buildings, a raid also the losses.
    /// </summary>
    private const string GoodBody = """{"playerbuilding":[{"id":0,"level":1,"levellost":1}],"coinlost":5}""";

    /// <summary>
    /// Several cases lie one step past a limit: 2147483648 is int.MaxValue + 1, building ids end at
    /// 4, and level 10 and world 3 are accepted elsewhere in the tests.
    /// </summary>
    [Theory]
    [InlineData("servicelogin?username=Eve", "")]
    [InlineData("servicelogin?deviceid=0", "")]
    [InlineData("servicelogin?deviceid=a&deviceid=b", "")]
    [InlineData("servicelogin?deviceid=HUGE", "")]
    [InlineData("servicegcmid?userid=ANN&gcm=", "")]
    [InlineData("servicegetmytowerinfo?&userid=stranger", "")]
    [InlineData("servicegetotherplayernew?&userid=%27+OR+1%3d1--", "")]
    [InlineData($"{Upload}&world=1", GoodBody)]
    [InlineData($"{Upload}&world=4&currentcoin=1", GoodBody)]
    [InlineData($"{Upload}&world=1&currentcoin=lots", GoodBody)]
    [InlineData($"{Upload}&world=1&currentcoin=-1", GoodBody)]
    [InlineData($"{Upload}&world=1&currentcoin=2147483648", GoodBody)]
    [InlineData(GoodUpload, "")]
    [InlineData(GoodUpload, "null")]
    [InlineData(GoodUpload, "{}")]
    [InlineData(GoodUpload, """{"playerbuilding":null}""")]
    [InlineData(GoodUpload, """{"playerbuilding":[]}""")]
    [InlineData(GoodUpload, """{"playerbuilding":[null]}""")]
    [InlineData(GoodUpload, """{"playerbuilding":[{"id":5,"level":1}]}""")]
    [InlineData(GoodUpload, """{"playerbuilding":[{"id":0,"level":11}]}""")]
    [InlineData(GoodUpload, """{"playerbuilding":[{"id":0,"level":1},{"id":0,"level":1}]}""")]
    [InlineData(GoodUpload, """{"playerbuilding":[{"id":0,"level":1}],"username":"HUGEHUGEHUGEHUGE"}""")]
    [InlineData($"{Raid}&otherdefendwarriorlost=-1&useridwin=ANN", GoodBody)]
    [InlineData($"{Raid}&otherdefendwarriorlost=1&useridwin=stranger", GoodBody)]
    [InlineData(GoodRaid, """{"playerbuilding":[{"id":0,"level":1,"levellost":1}],"coinlost":-5}""")]
    [InlineData(GoodRaid, """{"playerbuilding":[{"id":0,"level":1,"levellost":-1}],"coinlost":5}""")]
    [InlineData(GoodRaid, """{"playerbuilding":[{"id":0,""")]
    [InlineData("savelogs?deviceid=stranger&eventname=attack_win", "{}")]
    [InlineData("savelogs?deviceid=ANN", """{"country":"se"}""")]
    [InlineData("savelogs?deviceid=ANN&eventname=attack_win", """{"country":"\ud800"}""")]
    [InlineData("savelogs?deviceid=ANN&eventname=attack_win", """{"more":"HUGE"}""")]
    public async Task Bad_input_is_refused_and_changes_nothing(string request, string body)
    {
        var (ann, bob) = (await Join("Ann"), await Join("Bob"));
        var bobsId = await ann.Find(bob);
        // Attribute arguments must be constants, so the ids, known only at run time, are filled in
        // here. HUGE becomes 3000 characters, and four in a row make 12,000.
        string Fill(string text) =>
            text.Replace("ANN", ann.DeviceId).Replace("BOB", bobsId).Replace("HUGE", new string('x', 3000));
        // Taken after the joins and the search, so that their own writes do not count as a change.
        var before = EverythingStored();

        (await Post(Fill(request), Fill(body))).AssertRefused();

        // The valid requests below show that the refusal came from the defect alone and did not
        // use up Ann's offer to raid Bob.
        Assert.Equal(before, EverythingStored());
        (await Post(Fill(GoodUpload), GoodBody)).AssertDone();
        (await Post(Fill(GoodRaid), GoodBody)).AssertDone();
    }
}
