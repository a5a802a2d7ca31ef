/*
 * Lays out the part of the landscape that all worlds share, in the colours and with the walls,
 * posts and tufts that each world supplies. The constructor calls `Pave` for the floor mesh, which
 * casts no shadow, and `Enclose` for the scenery mesh, which does. Flat pieces overlap freely and
 * are kept apart only by small steps of height, so a new one needs a level of its own.
 */
namespace MusterRoad.Content.Base.Models.Land;

// The road, the bridge, the paved yard and its walls.
internal abstract partial class Country
{
    private const float RoadHalf = 8.4f;
    /// <summary>
    /// The walls' lines also steer planting, and `WallFar` decides which hidden faces are dropped
    /// from the meshes.
    /// </summary>
    private const float WallX = 16.8f;
    private const float WallNear = -6.8f;
    private const float WallFar = 35;
    private const float BridgeHalf = 4.6f;
    private const float Course = 1.5f;

    /// <summary>Flat things lie this far above one another.</summary>
    private const float Layer = 0.02f;

    /// <summary>
    /// The main tower is left out because its plot has another size.
    /// </summary>
    private static readonly Vector3[] Plots =
        [BaseLayout.WarriorTower, BaseLayout.HeroTower, BaseLayout.LeftDefendTower, BaseLayout.RightDefendTower];

    /// <summary>A flat rectangle on the ground.</summary>
    protected static Shape Mat(Model m, float width, float depth) => m.Cloth(width, depth).Turned(90);

    /// <summary>
    /// A cone only 0.002 high, a tenth of `Layer`, so it never pokes through the disc above.
    /// </summary>
    protected static Shape Disc(Model m, float radius, int sides) => m.Cone(radius, 0.002f).Faceted(sides);

    /// <summary>
    /// Keeps tufts off the stone. Past z = 21 the limit is 0, which no distance is below, so only
    /// the square plots count there; one on the centre line gets the larger half width.
    /// </summary>
    private static bool IsPaved(float x, float z) =>
        MathF.Abs(x) < (z < 8 ? RoadHalf : z < 21 ? 2.4f : 0) || Plots.Append(BaseLayout.MainTower).Any(plot =>
            MathF.Max(MathF.Abs(x - plot.X), MathF.Abs(z - plot.Z)) < (plot.X == 0 ? 6.6f : 4.8f));

    private void Pave(Model m)
    {
        // One sequence serves the courses and then the tufts, so an extra draw while paving
        // changes every tuft after it.
        var dice = new Dice(3);
        Medallion(m);
        for (var z = BaseLayout.Approach.Near; z < BaseLayout.MainTower.Z - BaseLayout.MainPlotSize / 2; z += Course)
            LayCourse(m, dice, z, z < 7.5f ? RoadHalf : 2.2f);
        foreach (var plot in Plots)
            Pad(plot, BaseLayout.PlotSize);
        Pad(BaseLayout.MainTower, BaseLayout.MainPlotSize);
        Sprinkle(m, dice);

        void Pad(Vector3 place, float size)
        {
            Mat(m, size + 0.1f, size + 0.1f).At(place with { Y = 1.4f * Layer }).Paint(Paving);
            Mat(m, size + 0.8f, size + 0.8f).At(place with { Y = 0.7f * Layer }).Paint(Kerb);
        }
    }

    /// <summary>One row of flagstones of uneven lengths, in their bed of mortar.</summary>
    private void LayCourse(Model m, Dice dice, float z, float half)
    {
        const float Joint = 0.12f;
        // Stopping a joint short of the end keeps a rounding remainder from becoming a stone of
        // negative length.
        for (var x = -half; x < half - Joint;)
        {
            // Under 3.4 the last stone takes all that is left, so none is a sliver: with 3.5 left
            // and 2.6 drawn, the last is 0.9.
            var length = half - x < 3.4f ? half - x : dice.Range(1.4f, 2.6f);
            Mat(m, length - Joint, Course - Joint).At(x + length / 2, 3 * Layer, z)
                .Paint(Color.Lerp(Paving.Lighter(0.18f), Kerb, dice.Range(0, 0.32f)));
            x += length;
        }
        Mat(m, 2 * half + 0.6f, Course).At(0, 2 * Layer, z).Paint(Color.Lerp(Paving, Kerb, 0.6f));
    }

    /// <summary>A compass rose in the middle of the parade ground.</summary>
    private void Medallion(Model m) => m.Group(rose =>
    {
        // Listed from the top down, on levels 7 to 4, all above the flagstones on level 3.
        rose.Extrude(0.002f, Outlines.Star(4, 4.3f, 1.2f)).Turned(90).At(0, 7 * Layer, 0).Paint(Color.Lerp(Paving, Deeps, 0.45f));
        rose.Extrude(0.002f, Outlines.Star(4, 3.4f, 1.4f)).Turned(90, 45).At(0, 6 * Layer, 0).Paint(Kerb);
        Disc(rose, 4.6f, 24).At(0, 5 * Layer, 0).Paint(Paving.Lighter(0.35f));
        Disc(rose, 5.1f, 24).At(0, 4 * Layer, 0).Paint(Kerb);
    }).At(BaseLayout.Defenders);

    private void Sprinkle(Model m, Dice dice)
    {
        for (var i = 0; i < 150; i++)
        {
            var (x, z) = (dice.Range(-WallX, WallX), dice.Range(-34, WallFar));
            // A rejected spot is not tried again, so fewer than 150 may grow. Tufts stand at y =
            // 0, hence the refusal of ground that dips towards water.
            if (!IsPaved(x, z) && HeightAt(x, z) > -0.05f)
                m.Group(tuft => Tuft(tuft, dice)).Turned(yaw: dice.Range(0f, 360)).At(x, 0, z);
        }
    }

    private void Enclose(Model m)
    {
        // Comes to 7.4, so each front wall runs from x = 9.4 to 16.8 and leaves the road open
        // between the gate posts.
        const float Wing = WallX - RoadHalf - 1;
        m.Group(wall => Boundary(wall, Wing)).At(WallX - Wing / 2, 0, WallNear).Mirrored();
        m.Group(wall => Boundary(wall, WallFar - WallNear)).Turned(yaw: 90).At(WallX, 0, (WallFar + WallNear) / 2).Mirrored();
        m.Group(wall => Boundary(wall, 2 * WallX)).At(0, 0, WallFar);
        m.Group(Post).At(RoadHalf + 0.8f, 0, WallNear).Mirrored();
        m.Group(Post).At(WallX, 0, WallFar).Mirrored();
        // Starts at the bridge's near end, z = -25.6, and repeats 9.2 further on; mirroring then
        // makes four posts.
        m.Group(Post).Scaled(0.8f).At(RoadHalf + 0.6f, 0, StreamZ - BridgeHalf).Repeat(2, z: 2 * BridgeHalf).Mirrored();
        m.Box(0.8f, 2.6f, 2 * BridgeHalf).At(RoadHalf + 0.6f, -0.7f, StreamZ).Paint(Kerb.Darker(0.25f), Kerb).Mirrored();
        m.Box(1, 0.2f, 2 * BridgeHalf).At(RoadHalf + 0.6f, 0.7f, StreamZ).Paint(Paving.Lighter(0.3f)).Mirrored();
    }
}
