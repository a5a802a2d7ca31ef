/*
 * Tests two roads, each with two bends, against the floor colliders of the built level. One test
 * lets the bot run to the castle and checks the hero on the way; the other rebuilds the level
 * several times and looks for scenery above the floors. Both start through Open and share Floors
 * and IsOver, which compare positions in plan only.
 */
using MusterRoad.Content.Castles;
using MusterRoad.Content.Road;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Play;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Game.Tests.Core.Levels;

/// <summary>The geometry of roads that take all four turns between them.</summary>
public sealed class RoadGeometryTests
{
    /// <summary>
    /// The pieces coded 4000 to 4003 are the bends, and each road has two of them.
    /// </summary>
    private const string LeftAndBack = "0,4000,2000,0,4001,2001";
    private const string RightAndBack = "0,4002,2000,0,4003,2001";

    [Theory]
    [InlineData(LeftAndBack)]
    [InlineData(RightAndBack)]
    public void The_hero_runs_through_the_turns_to_the_castle_without_a_jump_or_a_gap(string road)
    {
        using var game = Open(road);
        var floors = Floors();
        var hero = Crowd.AlliesStatus[0];
        var play = new LevelPlay(game);
        var last = hero.Owner.Position;
        // The distance covered in one frame at normal speed, the unit for the jump limit below.
        var stride = Utilities.CROWD_STANDARD_MOVING_SPEED * Time.Step;
        var turningFrames = 0;
        // The checks sit in the stopping condition, so they run each time it is asked.
        play.Until(() =>
        {
            // Keeps hazards from killing the hero before the castle is reached.
            hero.invulnerable = true;
            var place = hero.Owner.Position;
            // The outer lane of a bend is run a little over twice as fast as the straight.
            Assert.InRange(Vector3.Distance(last, place), 0, 2.5f * stride);
            Assert.Contains(floors, floor => IsOver(floor, place, margin: 0.01f));
            turningFrames += hero.turning ? 1 : 0;
            last = place;
            // Measured in the castle's own axes, so the goal holds whichever way the road ends up
            // facing.
            return Battle.Owner.ToLocal(
                place) is { Z: > CastlePlan.CourtStart, X: > -Causeway.HalfWidth and < Causeway.HalfWidth };
        }, "the forecourt");

        // Time spent in both bends together, about 1.2 seconds each.
        Assert.InRange(turningFrames * Time.Step, 2.3f, 2.5f);
    }

    [Theory]
    [InlineData(LeftAndBack)]
    [InlineData(RightAndBack)]
    public void No_scenery_rises_through_a_road_or_a_forecourt(string road)
    {
        using var game = Open(road);
        for (var draw = 0; draw < 5; draw++)
        {
            game.Rebuild();
            // The bounds have to be read again after each rebuild, which lays out the level anew.
            var floors = Floors();
            var corners = EnvironmentPooling.Instance.Owner.AllInChildren<Visual>().Where(visual => visual.IsRunning)
                .SelectMany(visual => visual.Mesh!.Outline.Vertices.Select(vertex => visual.Owner.ToWorld(vertex.Position)))
                .Where(corner => corner.Y > 0).ToList();

            // An empty list would make the next check pass for nothing.
            Assert.NotEmpty(corners);
            Assert.DoesNotContain(corners, corner => floors.Exists(floor => IsOver(floor, corner, margin: 0)));
        }
    }

    private static Player Open(string road)
    {
        var game = TestGame.Start(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.MemMapgen) = (7, road));
        // Stops the test at once if the level did not take the road it was given.
        Assert.Equal(road, Builder.Road);
        return game;
    }

    private static List<Bounds> Floors() =>
        [.. Builder.Current.Owner.AllInChildren<Collider>().Where(floor => floor.Tag == Tags.Terrain)
            .Select(floor => floor.Bounds)];

    /// <summary>
    /// Height is ignored: with a margin of 0.01 the point (3, 2, 10) becomes a small box around (3,
    /// -1, 10), so a floor counts only if its bounds reach down to that height.
    /// </summary>
    private static bool IsOver(Bounds floor, Vector3 point, float margin) =>
        floor.Touches(new(point with { Y = -1 } - new Vector3(margin), point with { Y = -1 } + new Vector3(margin)));
}
