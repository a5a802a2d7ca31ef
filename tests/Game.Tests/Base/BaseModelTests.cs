/*
 * Checks the size of the building models for each world, kind and level. A model's bounds are
 * measured from its origin, the centre of its plot, and compared with the plot's half size and the
 * greatest height allowed. The height is also carried from one level to the next, which relies on
 * Levels being in rising order.
 */
using MusterRoad.Content.Base;
using MusterRoad.Content.Base.Models;

namespace MusterRoad.Game.Tests.Base;

public sealed class BaseModelTests
{
    /// <summary>Eaves and steps may overhang a plot by this much.</summary>
    private const float Overhang = 0.5f;

    /// <summary>The main tower's flag pole stands this far above its roof.</summary>
    private const float FlagPole = 2.4f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_building_keeps_to_its_plot_and_outgrows_the_one_before(int world)
    {
        foreach (var kind in BaseModels.Kinds)
        {
            var isMain = kind == BaseModels.MainTower;
            var reach = (isMain ? BaseLayout.MainPlotSize : BaseLayout.PlotSize) / 2 + Overhang;
            // Starts again for each kind, since heights are compared only between levels of the
            // same building.
            var last = 0f;
            foreach (var level in BaseModels.Levels)
            {
                var box = BaseModels.Model(world, kind, level).Get<Visual>().Mesh!.Outline.Bounds;
                // The farthest of the four sides, so a model that is off centre fails even if its
                // total width would fit.
                var widest = new[] { -box.Min.X, box.Max.X, -box.Min.Z, box.Max.Z }.Max();
                Assert.True(widest <= reach, $"{kind}{level} reaches {widest}");
                // An equal height passes; only a level lower than the one before it fails.
                Assert.InRange(box.Max.Y, last, BaseLayout.TallestBuilding + (isMain ? FlagPole : 0));
                last = box.Max.Y;
            }
        }
    }
}
