using System.Collections.Concurrent;
using MusterRoad.Game.Core;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using MusterRoad.Playtest.Raids;
using MusterRoad.Server;

namespace MusterRoad.Game.Tests.Core;

/// <summary>
/// Every read and write of the settings in three launches against our own server, whose remote configuration sets
/// everything that the game copies. The first starts afresh: a level, its reward and a video, then levels up to a raid.
/// The second comes back with a few values stored that lead to where the rest is read, meets an optional update notice,
/// switches the vibration off and watches a video in the shop. The third starts afresh and meets an update it must take.
/// </summary>
public sealed class RecordedLaunches : IAsyncLifetime
{
    private const string RemoteValues = """
        {
          "cf_character_type": "2",
          "cf_bonus_gold_first": "1",
          "cf_version_game": "100",
          "level_change_model": "3",
          "cf_show_battle_fight": "1",
          "cf_enable_attribution": "1",
          "cf_level_maps": { "level_9": "0,2003,2007" },
          "cf_level_army": { "level_9": { "enemys": { "count": 12, "blood": 30, "power": 30, "armor": 1 } } },
          "cf_game_update_android": NOTICE,
          "cf_my_game_promo_android": { "games": [{ "name": "Sequel", "pkg": "com.example.sequel", "appid": "1",
            "icon": "", "link": "", "des": "" }] },
          "ads_region_android": {
            "default": {
              "fullLevelStart": 1,
              "Sdk_version_show_banner": 0,
              "cf_show_splash_wait": 6,
              "cf_open_ad_type": 1,
              "cf_open_ad_level_show": 3,
              "cf_count_open_show_ads_open": 1
            }
          }
        }
        """;

    private const string NoNotice = """{ "status": 0, "version": 100 }""";

    private readonly string folder = Directory.CreateTempSubdirectory("muster-road-").FullName;

    public ConcurrentQueue<(string Key, object Value)> Reads { get; } = [];

    public ConcurrentQueue<(string Key, object Value)> Writes { get; } = [];

    public async Task InitializeAsync()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(folder));

        Offer(NoNotice);
        using (var game = Launch(server, Listen))
        {
            new LevelPlay(game.ReachMenu()).Play();
            game.Press("Watch Ad").Press("Close Ad").Wait(1).ReachMenu();
            game.RaidFromMenu();
        }

        Offer(Notice(status: 1));
        using (var game = Launch(server, ComeBack, Saves.BeforeTheKnights))
        {
            game.Await(() => game.Reachable("Close Update") is not null, "the notice").Press("Close Update");
            game.ReachMenu().Press("Settings").Press("Vibration").ReachMenu();
            game.OpenShop("Skins Tab").Press("Free Coins").Press("Close Ad").Wait(1);
        }

        Offer(Notice(status: 2));
        using (var game = Launch(server, Listen))
            game.Await(() => game.World.Settings.Has("update_gameid"), "the notice");
    }

    public Task DisposeAsync()
    {
        Directory.Delete(folder, recursive: true);
        return Task.CompletedTask;
    }

    private static string Notice(int status) =>
        $$"""{ "status": {{status}}, "version": 101, "gameid": "com.example.sequel", "title": "Sequel", "des": "", "link": "" }""";

    private static Player Launch(GameServer server, Action prepare, DateTimeOffset? startTime = null) =>
        new Player(new() { Server = server.BaseUrl, StartTime = startTime, Prepare = prepare }).AwaitServer();

    private void Offer(string notice) =>
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), RemoteValues.Replace("NOTICE", notice));

    private void Listen()
    {
        World.Current.Settings.Reading = (key, fallback) => Reads.Enqueue((key, fallback));
        World.Current.Settings.Writing = (key, value) => Writes.Enqueue((key, value));
    }

    // A level without a road of its own, a second account, a report left unsent, an update notice shown before, and
    // enough videos seen to reach the next milestone of their worth.
    private void ComeBack()
    {
        var settings = World.Current.Settings;
        PlayerPrefsUtil.Level = 9;
        settings.SetString("FBUserId", "second-account");
        settings.SetString("mem_data_log", "1,attack_win,1,d:{}");
        settings.SetInt("update_ver_show", 100);
        settings.SetInt("count_gift_4_point", 10);
        Listen();
    }
}
