/*
 * Tries the road modules and their traps in a running game. One test lets the bot play through a
 * module and counts the crowd at the end. Another spawns the modules side by side on three
 * headings and compares the deadly colliders in each piece's own coordinates, and the last follows
 * a single spike wall. The modules come from the content list, so a new one is tested without a
 * change here.
 */
using MusterRoad.Content.Road;
using MusterRoad.Content.Road.Pieces;
using MusterRoad.Content.Traps;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Obstacles.Looping;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Play.Obstacles;

public sealed class ObstacleTests
{
    public static TheoryData<string, int?> ModulesOnEveryHeading
    {
        get
        {
            // The turns are dealt out in rotation: module 0 gets null, module 1 gets 0, module 2
            // gets 2, module 3 null again. That keeps it to one played road per module.
            int?[] turns = [null, 0, 2];
            var cases = new TheoryData<string, int?>();
            foreach (var (index, module) in Modules.All.Index())
                cases.Add(module.Name, turns[index % turns.Length]);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(ModulesOnEveryHeading))]
    public void A_player_who_steers_well_leaves_every_module_with_more_than_he_came(string module, int? turn)
    {
        using var player = TestGame.Start(() => Saves.OnRoad(module, turn)).ReachMenu().Muster(3, abreast: 2);
        new LevelPlay(player).Until(() => Sights.IsAtRoadsEnd, "the end of the road");
        Assert.InRange(Sights.Crowd.AlliesCrowd.Count, 6, 30);
    }

    /// <summary>
    /// Column 0 has heading 0 and is the measure for the other two columns. The inner and outer
    /// ToList matter: without them the query would spawn new pieces each time it is read.
    /// </summary>
    [Fact]
    public void Every_trap_moves_the_same_on_a_road_of_any_heading_and_is_on_some_module()
    {
        using var player = TestGame.Start();
        var copies = Modules.All.Select((module, row) => ((float[])[0, 90, -90]).Select((heading, column) =>
            player.World.Spawn(module.Build(), new(500 + 100 * column, 0, 100 * row), new(0, heading, 0))).ToList()).ToList();
        // Six looks 0.9 seconds apart compare moving traps at different points of their movement.
        for (var look = 0; look < 6; look++)
        {
            player.Wait(0.9f);
            foreach (var headings in copies)
            {
                var places = headings.Select(DeadlyPlaces).ToList();
                // Colliders are paired by their order in the piece, first for 90 degrees and then
                // for -90. The 0.02 leaves room for rounding in the rotation.
                Assert.All(places[1].Concat(places[2]).Zip(places[0].Concat(places[0])),
                    pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.02f, headings[0].Name));
            }
        }

        // Compares exact types, so a new concrete trap class in this namespace fails the test
        // until some module carries it.
        var kinds = typeof(Obstacle9_Axe).Assembly.GetExportedTypes()
            .Where(type => type.Namespace!.Contains("Obstacles") && !type.IsAbstract);
        Assert.Empty(
            kinds.Except(copies.SelectMany(headings => headings[0].AllInChildren<Component>()).Select(part => part.GetType())));

        static List<Vector3> DeadlyPlaces(SceneObject piece) =>
            [.. piece.AllInChildren<Collider>().Where(shape => shape.Tag == Tags.Deadly)
                .Select(shape => piece.ToLocal(shape.Bounds.Centre))];
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void A_spike_wall_stabs_from_its_own_kerb(Side side)
    {
        using var player = TestGame.Start();
        var wall = player.World.Spawn(RoadPiece.Piece(25).SpikeWall(0, side).Build(), new Vector3(0, 0, -100)).Child("Stabbing");
        // Multiplying by the side's number mirrors one kerb onto the other, so both cases expect
        // the same reach, from 3 to 7.2.
        List<float> places = [];
        // The first 1.1 seconds pass before the handler is added, so only the wall's later
        // movement is recorded.
        player.Wait(1.1f).Stepped += () => places.Add(wall.Position.X * (int)side);
        player.Wait(5);
        Assert.Equal(3, places.Min(), 0.01f);
        Assert.Equal(7.2f, places.Max(), 0.01f);
    }
}
