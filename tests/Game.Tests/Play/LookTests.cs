/*
 * Checks what the level looks like: the draw of palettes, and the scenery that a real game places
 * along a road.
 */
using MusterRoad.Game.Core.Look;

namespace MusterRoad.Game.Tests.Play;

public sealed class LookTests
{
    [Fact]
    public void A_palette_is_used_by_at_most_two_levels_in_a_row()
    {
        var (draw, dice) = (new PaletteDraw(), new Dice(seed: 1));
        // A palette is drawn as 0 or 1, so 200 draws make a string of digits in which a run is
        // easy to find.
        var drawn = string.Concat(Enumerable.Range(0, 200).Select(_ => draw.Next(dice, 2)));
        Assert.Contains("00", drawn);
        Assert.DoesNotMatch("000|111", drawn);
        // With one palette to choose from, the limit on runs has to give way.
        Assert.Equal([0, 0, 0], Enumerable.Range(0, 3).Select(_ => draw.Next(dice, 1)));
    }

    /// <summary>
    /// Pieces stand 25 apart. A road of 100 gets four, centred on its middle, and a fifth at 62.5;
    /// the gold map moves the row by half the length, to begin at 12.5. A length of 60 counts as
    /// three pieces, like 75.
    /// </summary>
    [Theory]
    [InlineData(false, 75, new[] { -25f, 0, 25, 50 })]
    [InlineData(false, 60, new[] { -25f, 0, 25, 50 })]
    [InlineData(false, 100, new[] { -37.5f, -12.5f, 12.5f, 37.5f, 62.5f })]
    [InlineData(true, 100, new[] { 12.5f, 37.5f, 62.5f, 87.5f, 112.5f })]
    public void Scenery_stands_in_pairs_along_the_road_and_one_beyond(bool isGoldMap, float length, float[] places)
    {
        using var game = Levels.Open(Levels.Plain);
        EnvironmentController.Instance.DisplayElements(isGoldMap, length, [Vector3.Zero], [Vector3.Forward], [length]);
        var shown = EnvironmentPooling.Instance.Owner.Children.Where(piece => piece.IsActive);
        Assert.Equal(places.Concat(places).Order(), shown.Select(piece => piece.Position.Z).Order());
    }
}
