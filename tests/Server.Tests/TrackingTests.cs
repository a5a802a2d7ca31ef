/*
 * Sends tracking requests over HTTP, then reads the tables with SQL, so that both the answer and
 * what is stored are checked.
 */
namespace MusterRoad.Server.Tests;

public sealed class TrackingTests : ServerTest
{
    [Fact]
    public async Task The_newest_events_are_kept()
    {
        var ann = await Join("Ann");
        for (var item = 1; item <= 8; item++)
        {
            // Doubled braces are literal in an interpolated string, so the key sent, and later
            // stored, is {nameitemid} with its braces.
            var request = $"savelogs?deviceid={ann.DeviceId}&eventname=buy_gun&{{nameitemid}}={item}";
            (await Post(request, """{"country":"default","c_coin":5}""")).AssertDone();
        }

        var events = Stored("SELECT name, parameters, counters FROM events ORDER BY id");
        Assert.Equal(LogRows, events.Count);
        Assert.Equal("""buy_gun|{"{nameitemid}":"8"}|{"country":"default","c_coin":5}""", events[^1]);
    }

    [Fact]
    public async Task An_install_counts_once()
    {
        foreach (var advertisingId in (string[])["first", "second", "first"])
        {
            (await Get($"api/trackinginstall?package_name=muster.road&idfa={advertisingId}&country=se")).AssertDone();
        }
        (await Get("api/trackinginstall?package_name=muster.road&country=se")).AssertRefused();

        // Three accepted requests leave two rows: the repeated "first" adds none, and neither does
        // the refused request without an idfa.
        Assert.Equal(["muster.road|se", "muster.road|se"], Stored("SELECT package, country FROM installs"));
    }
}
