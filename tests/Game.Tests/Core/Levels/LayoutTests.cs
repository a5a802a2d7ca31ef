/*
 * Builds levels from saved piece codes, from the hand-made maps or at random, and inspects the
 * objects that were really placed. One helper follows the paving from the origin to the castle;
 * the other tests collect pick-ups after each build. Builder.Reach must run before the placed
 * objects are read, because they are looked up in the current tree.
 */
using MusterRoad.Content.Castles;
using MusterRoad.Content.Road;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play.Hazards;

namespace MusterRoad.Game.Tests.Core.Levels;

public sealed class LayoutTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The start scenery is left out, so only what belongs to the road and castle is searched.
    /// </summary>
    private static IEnumerable<SceneObject> Placed =>
        Builder.Current.Owner.Children.Where(child => child != Builder.Current.StartScenery).SelectMany(child => child.Subtree());

    /// <summary>What was drawn for the road's anchors. Trails of coins come with their pieces.</summary>
    private static List<ItemType> PickUps =>
        [.. Placed.Select(item => item.Find<ItemPickUp>()?.itemType).OfType<ItemType>().Where(type => type != ItemType.Coin)];

    [Fact]
    public void Every_piece_meets_its_neighbours_in_all_three_directions()
    {
        using var game = TestGame.Start();
        var builder = Builder.Current;
        var pieces = builder.mapItemJump.Concat(builder.mapItemModule).Concat(builder.mapItemSpeed);
        // A code is the type times 1000 plus the index in its list, so 4002 is piece 2 of type 4.
        var all = string.Join(',', pieces.Select(piece => (int)piece.type * 1000 + piece.idxinList));
        string[] roads = [$"{all},0", $"4000,{all}", $"0,4002,{all}", "2000,4000,4001,4002,1000,4003,3000", "2000,2001,4002"];
        foreach (var road in roads)
        {
            game.Reach(7, road);
            // Makes sure that the road under test was really built and not replaced by another.
            Assert.Equal(road, Builder.Road);
            AssertPavedFromTheStartToTheCastle();
        }
    }

    [Fact]
    public void The_hand_made_maps_have_no_gaps()
    {
        using var game = TestGame.Start();
        // The map at index 0 belongs to level 1, and its level consists of that one piece.
        foreach (var (index, map) in Builder.Current.mapStart.Index())
        {
            Assert.Equal([map], game.Reach(index + 1));
            AssertPavedFromTheStartToTheCastle();
        }
    }

    [Fact]
    public void A_key_or_a_gift_comes_at_least_every_fourth_road_and_level_8_always_has_a_sword()
    {
        using var game = TestGame.Start();
        var bareRoads = PlayerPrefsUtil.countKeyGift;
        HashSet<ItemType> seen = [];
        for (var draw = 0; draw < 40; draw++)
        {
            game.Reach(8);
            seen.UnionWith(PickUps);
            // A sword is always present at this level, so a count above one means that a key or
            // gift came too and the tally restarts.
            bareRoads = PickUps.Count > 1 ? 0 : bareRoads + 1;

            Assert.Distinct(PickUps);
            Assert.Contains(ItemType.Sword, PickUps);
            Assert.Equal(bareRoads, PlayerPrefsUtil.countKeyGift);
            // At most three bare roads in a row means that the fourth has a key or gift.
            Assert.InRange(bareRoads, 0, 3);
        }
        Assert.Equal(3, seen.Count);
    }

    [Theory]
    [InlineData(3, new ItemType[0])]
    [InlineData(4, new[] { ItemType.Sword })]
    [InlineData(5, new[] { ItemType.Sword })]
    public void The_hand_made_maps_hold_no_keys_or_gifts_and_swords_only_from_level_4(int level, ItemType[] found)
    {
        // Three bare roads are already counted, which on a drawn road would force a key or gift;
        // the hand-made maps must ignore it.
        using var game = TestGame.Start(() => PlayerPrefsUtil.countKeyGift = 3);

        // The sequence is lazy, so the pick-ups are read right after each of the 25 builds.
        // Collecting the builds first would read only the last road.
        Assert.Equal(found, Enumerable.Range(0, 25).Select(_ => game.Reach(level)).SelectMany(_ => PickUps).Distinct());
    }

    /// <summary>Walks over the paving that is really there, which must all be used and end at the forecourt.</summary>
    private static void AssertPavedFromTheStartToTheCastle()
    {
        var paving = Placed.Where(item => item.Name is "Span" or "Bend").ToList();
        var (edge, forward) = (Vector3.Zero, Vector3.Forward);
        // Each piece found is taken out, so none is used twice and the loop ends. Whatever remains
        // is paving that the walk could not reach.
        while (paving.Find(Continues) is { } next)
        {
            paving.Remove(next);
            var onward = next.Name == "Bend" ? TurnOf(next).toDirection : forward;
            // A quarter turn carries the edge one radius ahead and one radius to the side; a span
            // carries it straight on by its length.
            edge += next.Name == "Bend" ? (forward + onward) * Bend.Radius : forward * Causeway.SpanLength;
            forward = onward;
        }

        Assert.Empty(paving);
        Assert.True(IsNear(edge, Builder.Current.currBattle!.Owner.ToWorld(Vector3.Forward * CastlePlan.CourtStart)));

        // A span is placed by its middle, half a length ahead, and a bend by the centre of its
        // curve, one radius to the side. Both must face the way the walk is going.
        bool Continues(SceneObject item) => IsNear(item.Forward, forward) && IsNear(
            item.Position,
            edge + (item.Name == "Bend" ? TurnOf(item).toDirection * Bend.Radius : forward * Causeway.SpanLength / 2));
    }

    private static ItemMapModel TurnOf(SceneObject bend) => bend.FindInParents<ItemMapModel>()!;

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;
}
