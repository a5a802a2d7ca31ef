using System.Collections.Concurrent;
using MusterRoad.Game.Core;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using MusterRoad.Playtest.Raids;
using MusterRoad.Server;

namespace MusterRoad.Game.Tests.Core;

/// <summary>
/// Every read and write of the settings in two games against our own server, whose remote configuration sets everything
/// that the game copies. The first starts afresh: a level, its reward and a video, then levels up to a raid from the base.
/// The second comes back with a few values stored that lead to the places where the rest is read.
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
          "cf_game_update_android": { "status": 0, "version": 100, "gameid": "", "title": "", "des": "", "link": "" },
          "cf_my_game_promo_android": { "games": [] },
          "ads_region_android": {
            "default": {
              "fullLevelStart": 4,
              "Sdk_version_show_banner": 0,
              "cf_show_splash_wait": 6,
              "cf_open_ad_type": 1,
              "cf_open_ad_level_show": 3
            }
          }
        }
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("muster-road-").FullName;

    public ConcurrentQueue<(string Key, object Value)> Reads { get; } = [];

    public ConcurrentQueue<(string Key, object Value)> Writes { get; } = [];

    public async Task InitializeAsync()
    {
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), RemoteValues);
        await using var server = await GameServer.StartAsync(new ServerOptions(folder));

        using (var game = new Player(new() { Server = server.BaseUrl, Prepare = Listen }))
        {
            new LevelPlay(game.AwaitServer().ReachMenu()).Play();
            game.Press("Watch Ad").Press("Close Ad").Wait(1).ReachMenu();
            game.RaidFromMenu();
        }

        using (var game = new Player(new() { Server = server.BaseUrl, StartTime = Saves.BeforeTheKnights, Prepare = ComeBack }))
            game.AwaitServer().OpenShop("Skins Tab").Press("Free Coins").Press("Close Ad").Wait(1);
    }

    public Task DisposeAsync()
    {
        Directory.Delete(folder, recursive: true);
        return Task.CompletedTask;
    }

    private void Listen()
    {
        World.Current.Settings.Reading = (key, fallback) => Reads.Enqueue((key, fallback));
        World.Current.Settings.Writing = (key, value) => Writes.Enqueue((key, value));
    }

    // A level without a road of its own, a second account, an update notice already shown, app-open ads due, and enough
    // videos seen to reach the next milestone of their worth.
    private void ComeBack()
    {
        var settings = World.Current.Settings;
        PlayerPrefsUtil.Level = 9;
        settings.SetString("FBUserId", "second-account");
        settings.SetInt("update_ver", 101);
        settings.SetInt("update_status", 1);
        settings.SetString("update_gameid", "com.example.sequel");
        settings.SetInt("update_ver_show", 100);
        settings.SetInt("update_memtime_show", int.MaxValue);
        settings.SetInt("cf_count_open_show_ads_open", 1);
        settings.SetInt("count_gift_4_point", 10);
        Listen();
    }
}
