/*
 * Checks which events reach the analytics log and that the push token is registered with the
 * server. Record plays a game on a real folder, closes it and reads the log back as lines of event
 * name and values, filtered by service. The token test uses in-memory data and a local server
 * instead, and starts two games on the same data to see what is remembered.
 */
using System.Text.Json.Nodes;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;

namespace MusterRoad.Game.Tests.Services.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("muster-road-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first two events are logged before any frame has run, and have to come out after the
    /// service's own login in the order they were made. The early user property must not turn up as
    /// an event.
    /// </summary>
    [Fact]
    public void Early_events_wait_for_the_service_and_arrive_in_order_once()
    {
        var events = Record("analytics", game =>
        {
            FIRhelper.logEvent("first");
            FIRhelper.logEvent("second", "count", 0);
            FIRhelper.setUserProperty("too", "early");
            game.Play();
            FIRhelper.logEvent("third", "text", "a\nb");
        });

        // The line break stays escaped in the log, which keeps one event on one line.
        Assert.Equal(["login {}", "first {}", """second {"count":0}""", """third {"text":"a\nb"}"""], events);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Ads_are_attributed_only_while_the_switch_is_on(int setting, bool attributed)
    {
        var events = Record("attribution", game =>
        {
            // Set before the first frame, so that the service finds the switch when it starts. The
            // video is shown in both cases; only the log differs.
            game.World.Settings.SetInt(AttributionStart.SwitchKey, setting);
            game.Play();
            AdsHelper.Instance.showGift(null);
            game.Play();
        });

        Assert.Equal(attributed ? 2 : 0, events.Count);
        Assert.Equal(attributed, events.Contains("""af_ad_opened_video {"af_type":"VIDEO"}"""));
    }

    /// <summary>
    /// Nothing has been sent after 290 frames. Once the registration has gone through, the flag in
    /// the shared data keeps the second game silent, though it runs for 400 frames, so the server
    /// has seen one request in all.
    /// </summary>
    [Fact]
    public void The_push_token_is_kept_registered_once_and_never_logged()
    {
        using var server = new WireServer("servicegcmid");
        var data = DataFolder.InMemory();
        using (var first = new ServicesGame(server.Address, data))
        {
            Assert.False(first.Play(290).Logged("servicegcmid"));
            first.PlayUntil(() => data.Settings.GetInt("mem_send_gcm_ok") == 1);
            Assert.False(first.Logged(FIRhelper.Instance.gcm_id));
        }

        using var second = new ServicesGame(server.Address, data).Play(400);
        Assert.False(second.Logged("servicegcmid"));
        Assert.EndsWith("&gcm=" + FIRhelper.Instance.gcm_id, Assert.Single(server.Requests).Line);
    }

    private List<string> Record(string service, Action<ServicesGame> play)
    {
        // The game is disposed first and the data folder after it, both before the log is read, so
        // the file is complete and closed.
        using (var data = DataFolder.Open(folder))
        using (var game = new ServicesGame(data: data))
        {
            play(game);
        }

        // The spread builds the whole list here, before Dispose deletes the folder under it.
        return
        [
            .. File.ReadLines(Path.Combine(folder, "logs", "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["service"] == service)
                .Select(entry => $"{entry["event"]} {entry["values"]!.ToJsonString()}"),
        ];
    }
}
