/*
 * Lets two players raid each other through a real GameServer. Each player is a DataFolder in
 * memory, and a game started on it again goes on from what the last run saved. The games run one
 * after another, so whatever one player learns about the other must have passed through the
 * server. Start waits until the server has been dealt with, which means that losses are applied
 * and the base is uploaded before a test looks. xUnit creates the class anew for a test case, so
 * server and folder are not shared between cases.
 */
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Raids;
using MusterRoad.Server;
using static MusterRoad.Game.Tests.Base.BaseTest;

namespace MusterRoad.Game.Tests.Base;

/// <summary>Two copies of the game, each with its own data, and our own server between them.</summary>
public sealed class TwoPlayerTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("muster-road-").FullName;
    private GameServer server = null!;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(new ServerOptions(folder));

    /// <summary>
    /// The server is stopped first, because it may still have files open in the folder that is
    /// deleted next.
    /// </summary>
    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_raided_player_loses_once_sees_who_it_was_and_takes_revenge()
    {
        var (ada, ben) = (DataFolder.InMemory(), DataFolder.InMemory());
        var bens = new SavedBase { Name = "Ben", Levels = [9, 3, 10, 2, 1], Coins = 20000, Defenders = 14, Attackers = 50 };
        var adas = new SavedBase { Name = "Ada", Levels = [6, 4, 8, 1, 1], Coins = 900, Attackers = 40, RoadLevel = 7 };
        // Ben plays once just to have his base uploaded; without that the server would have no one
        // to offer Ada.
        Start(ben, bens).Dispose();

        RaidReport raid;
        using (var game = Start(ada, adas))
        {
            raid = game.Press("Attack").Await(() => game.Sees("Spin"), "opponents").Spin().Press("Fight").WatchRaid();
            Assert.Equal(("Ben", "won", 900 + raid.Stolen), (raid.Opponent, raid.Outcome, Coins));
            // The loot is 30 to 49 percent of Ben's 20000 coins.
            Assert.InRange(raid.Stolen, 6000, 9800);
        }

        RaidReport revenge;
        // No save is passed, so Ben goes on with his own data and not with a fresh base.
        using (var game = Start(ben))
        {
            // Ben loses exactly what Ada gained, and half of his 14 defenders.
            Assert.Equal((20000 - raid.Stolen, 7), (Coins, Home.defendWarrior));
            // Each building is one level lower, and the one at level 1 drops to 0.
            Assert.Equal([8, 2, 9, 1, 0], LevelsOf(Home));
            Assert.All(Home.listBuilding, building => Assert.False(building.Stands));
            Assert.True(game.Reads("Ada"));

            revenge = game.Press("Revenge").WatchRaid();
            Assert.Equal(("Ada", "won", 0), (revenge.Opponent, revenge.Outcome, PlayerPrefsUtil.CurrentChanceAttack));
            // Ben goes back to the menu before the run ends, so that the revenge is finished and
            // reported.
            game.GoHome().Press("Leave Base").WaitUntil(() => game.Reachable("Start") is not null, "the menu");
        }

        using (var game = Start(ben))
        {
            // The losses must not be taken a second time on this start, and the history that has
            // been seen does not open again.
            Assert.Equal(
                (20000 - raid.Stolen + revenge.Stolen, 7, false), (Coins, Home.defendWarrior, game.Sees("Raid History")));
            // The building that stood at level 0 is read back as level 1, the lowest level a
            // loaded base has.
            Assert.Equal([8, 2, 9, 1, 1], LevelsOf(Home));
        }

        using (var game = Start(ada))
            Assert.Equal((900 + raid.Stolen - revenge.Stolen, true), (Coins, game.Reads("Ben")));
    }

    /// <summary>
    /// One name could end an SQL string, the other mixes Cyrillic letters with characters that are
    /// special in JSON and in web addresses.
    /// </summary>
    [Theory]
    [InlineData("x');DROP TABLE")]
    [InlineData("Ольга's \"&\"=1+1")]
    public void A_name_typed_with_quotes_and_sql_in_it_reaches_the_other_players_roulette_as_typed(string typed)
    {
        var (ada, ben) = (DataFolder.InMemory(), DataFolder.InMemory());
        // Typed without a network, so that the first login and the first upload carry it.
        using (var game = new Player(new() { Data = ben, Prepare = new SavedBase { Name = "Ben", Coins = 5000 }.Store }))
        {
            // Three backspaces remove "Ben" before the new name is typed.
            game.VisitBase().Press("Player Name").World.Keyboard.Type($"\b\b\b{typed}\n");
            game.Step(2);
        }
        // This run goes online with the same data and uploads the name.
        Start(ben).Dispose();

        using var raider = Start(ada, new SavedBase { Name = "Ada", RoadLevel = 7 });
        raider.Press("Attack").Await(() => raider.Sees("Spin"), "opponents").Spin();
        // Both the label's text and the screen are compared, since a name may be stored correctly
        // and still be drawn differently.
        Assert.Equal((typed, true), (Panel.randomPlayerPanel.playerName.Text, raider.Reads(typed)));
    }

    /// <summary>
    /// Without a save Prepare stays null and the data folder is left as it is, which is how a
    /// player comes back.
    /// </summary>
    private Player Start(DataFolder data, SavedBase? save = null) =>
        new Player(new() { Data = data, Server = server.BaseUrl, Prepare = save is null ? null : save.Store }).AwaitServer();
}
