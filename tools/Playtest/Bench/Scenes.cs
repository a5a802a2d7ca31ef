using MusterRoad.Content.Characters;
using MusterRoad.Desktop.Windowing;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Base;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Playtest.Bot;
using MusterRoad.Playtest.Raids;

namespace MusterRoad.Playtest.Bench;

/// <summary>The moments that are measured, each staged in a game of its own.</summary>
internal sealed class Scenes(GameSetup setup, GameWindow window)
{
    private const int Members = 50;
    private const int Enemies = 41;
    private const int Abreast = 6;
    private const int Rebuilds = 7;
    private const int CrowdRounds = 5;

    private static readonly string Garrison = $$"""{"enemys": {"count":{{Enemies}},"blood":10,"power":10,"armor":1} }""";

    private static readonly string[] Traps = ["SawAlley", "Smithy", "Carousel", "Gauntlet"];

    /// <summary>The bot steers through the traps, and whoever falls to them is replaced.</summary>
    public SceneFigures Run()
    {
        using var player = NewGame(() => Saves.OnRoad(Traps)).Muster(Members - 1, Abreast);
        var play = new LevelPlay(player).For(1);
        player.Stepping += Reinforce;
        return Watch(player, () => play.Until(() => Sights.IsAtRoadsEnd, "the road's end"));
    }

    /// <summary>From the armies' meeting until half of the fighters have fallen.</summary>
    public SceneFigures Battle()
    {
        using var player = NewGame(() =>
        {
            Saves.OnEmptyRoad(boxes: 4);
            World.Current.Settings.SetString($"cf_army_level_{PlayerPrefsUtil.Level}", Garrison);
        }).Muster(Members - 1, Abreast);
        new LevelPlay(player).Until(() => Sights.IsAtRoadsEnd && Sights.Battle.EnemyCrowd.Count > 0, "a battle");
        return WatchFight(player, Members + Enemies, () => Sights.Battle.AllyCrowd.Count + Sights.Battle.EnemyCrowd.Count);
    }

    /// <summary>From the armies' advance until half of the fighters have fallen.</summary>
    public SceneFigures Raid()
    {
        var save = new SavedBase { World = 3, Levels = [9, 9, 9, 9, 9], Attackers = Members };
        using var player = NewGame(save.Store).VisitBase().OpenHistory(("Iron Otto", "de")).Press("Revenge").Wait(3.5f);
        var raid = BuildingSystem.Instance.conquerSystem;
        return WatchFight(player, 2 * (Members + 1), () => raid.listAlly.Count + raid.listEnemy.Count);
    }

    /// <summary>The longest step between a level's result and the next menu.</summary>
    public double Rebuild()
    {
        using var player = NewGame(() => new SavedBase { RoadLevel = 11 }.Store(), setup.Server);
        var rebuilds = new Samples();
        for (var i = 0; i < Rebuilds; i++)
        {
            new LevelPlay(player).Play();
            rebuilds.Add(new FrameMeter(player).During(() => player.ReachMenu()).Steps.Percentile(100));
        }
        return rebuilds.Median;
    }

    /// <summary>
    /// A step of a small crowd and of a large one. They take turns, so that a busy moment does not fall on one.
    /// </summary>
    public (double Small, double Large) Crowds()
    {
        var (small, large) = (new Samples(), new Samples());
        for (var round = 0; round < CrowdRounds; round++)
        {
            small.Add(Crowd(Members));
            large.Add(Crowd(10 * Members));
        }
        return (small.Median, large.Median);
    }

    private static void Expect(int wanted, int present)
    {
        if (present != wanted)
            throw new PlaytestException($"The scene has {present} figures instead of {wanted}.");
    }

    /// <summary>Every other frame, because a recruit takes one to join.</summary>
    private static void Reinforce()
    {
        var (world, crowd) = (World.Current, Sights.Crowd);
        if (crowd.AlliesCrowd.Count < Members && world.Frame % 2 == 0)
            world.Spawn(Cast.Neutral(), crowd.CenterChar!.Position + Vector3.Back, parent: LevelController.Instance.Owner);
    }

    private double Crowd(int members)
    {
        using var player = NewGame(() => Saves.OnEmptyRoad(boxes: 16)).Muster(members - 1, abreast: 10);
        var play = new LevelPlay(player, isBlind: true).For(1);
        var steps = new FrameMeter(player).During(() => play.For(5)).Steps;
        Expect(members, Sights.Crowd.AlliesCrowd.Count);
        return steps.Median;
    }

    /// <summary>Offline unless told otherwise: a server answers in its own time, and no two runs would be the same.</summary>
    private Player NewGame(Action prepare, Uri? server = null) =>
        new Player(setup with { Data = DataFolder.InMemory(), Prepare = prepare, Server = server }).AwaitServer();

    private SceneFigures Watch(Player player, Action play) => new FrameMeter(player, window).During(play).Figures;

    private SceneFigures WatchFight(Player player, int count, Func<int> fighters)
    {
        Expect(count, fighters());
        return Watch(player, () => player.WaitUntil(() => fighters() <= count / 2, "the fight"));
    }
}
