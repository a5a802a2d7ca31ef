/*
 * Draws the terrace, the hoard, the rainbow and the two states of the chest. Terrace, Hoard and
 * Sky are already placed at their distance from the road's end, but the chests stand on their own
 * origin and must be moved to Chest. Trunk is shared by both chests, and Heap serves at several
 * scales for the hoard and for the contents of the burst chest.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Bonus;

/// <summary>The meshes at the end of a gold map. Distances are from the end of the road.</summary>
internal static class TreasureArt
{
    public const float TerraceStart = 25;
    public const float TerraceRadius = 17;
    /// <summary>
    /// The disc's near edge lies 2 before the end of the road because a round edge curves away from
    /// a straight one. With radius 17 and centre 40, it still reaches z 25 at about 8 to each side.
    /// </summary>
    public const float TerraceCentre = TerraceStart + TerraceRadius - 2;
    public const float Chest = 45;

    private static readonly Color DeepGold = 0xF29B12;
    private static readonly Color Marble = 0xFFF8F0;
    private static readonly Color[] Rainbow =
        [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Cyan, Palette.Purple];

    public static Mesh Terrace => Model.Of(m => m.Group(terrace =>
    {
        // The top of this disc is at -0.82 + 0.8 = -0.02. The marble, the star and the purple
        // round are each thicker than the last, so every layer rises clear of the one under it.
        terrace.Cylinder(TerraceRadius, 1.6f).Faceted(24).At(0, -0.82f, 0).Paint(DeepGold, Palette.Gold);
        terrace.Cylinder(TerraceRadius - 1, 0.04f).Faceted(24).Paint(Marble);
        terrace.Extrude(0.08f, Outlines.Star(12, 15, 8)).Turned(90).Paint(0xFFE7AE);
        // The group is moved to TerraceCentre as a whole, so the subtraction puts this round under
        // the chest: 45 - 40 = 5.
        terrace.Cylinder(5.5f, 0.14f).Faceted(24).At(0, 0, Chest - TerraceCentre).Paint(Palette.Purple.Lighter(0.15f));
        terrace.Island(25, seed: 3).At(0, -0.6f, 18);
        terrace.Cloud().At(27, -3, 14).Scaled(1.6f).Turned(yaw: 70).Mirrored();
    }).At(0, 0, TerraceCentre));

    /// <summary>Tall, because the closing shot looks up at it from the ground.</summary>
    public static Mesh Hoard => Model.Of(m =>
    {
        m.Group(Heap).At(0, -0.5f, 63).Scaled(2.6f);
        m.Group(Heap).At(12, -0.5f, 56).Turned(yaw: 50).Scaled(1.3f).Mirrored();
        // The heap below peaks at 4.2 * 2.6 - 0.5 = 10.42, so a foot at 9 is buried and the cup
        // does not seem to float.
        m.Group(Cup).At(0, 9, 62).Scaled(1.15f);
        m.Column(9).At(12.5f, 0, 47).Mirrored();
        m.Group(Heap).At(9.5f, 0, 44).Scaled(0.42f).Mirrored();
        m.Palm().At(17, -0.6f, 64).Scaled(1.7f).Mirrored();
    });

    public static Mesh Sky => Model.Of(m =>
    {
        // Each band is 1.3 wide and the next is 1.3 smaller, so they meet without a gap. The outer
        // radii run from 22 down to 15.5, and the last inner edge is at 14.2.
        foreach (var (band, color) in Rainbow.Index())
        {
            var radius = 22 - 1.3f * band;
            // The outline follows the outer arc and returns along the inner one. Without the
            // reversal its edges would cross.
            m.Extrude(0.5f, [.. Arc(radius), .. Arc(radius - 1.3f).Reverse()]).At(0, 16, 68)
                .Paint(color.Lighter(0.15f)).Glowing();
        }
        // Clouds at x 18, the middle of the bands, and a little nearer than the rainbow, cover
        // both of its feet.
        m.Cloud().At(18, 14.5f, 66).Scaled(1.3f).Mirrored();

        // Twenty-five points make 24 steps of 7.5 degrees, a half circle from (radius, 0) to
        // (-radius, 0).
        static IEnumerable<(float, float)> Arc(float radius) =>
            Enumerable.Range(0, 25).Select(i => (radius * Maths.Cos(7.5f * i), radius * Maths.Sin(7.5f * i)));
    });

    /// <summary>Six wide, standing on the origin, with its lock towards -Z.</summary>
    public static Mesh ClosedChest => Model.Of(m =>
    {
        m.Group(Trunk);
        // The roll lays the cylinder along x, after which its own x scale of 0.8 flattens the
        // lid's height. Its lower half is hidden in the trunk.
        m.Cylinder(2, 5.9f, 0.1f).Turned(roll: 90).Scaled(0.8f, 1, 1).At(0, 2.8f, 0).Paint(Palette.Red.Darker(0.15f)).Glossy();
        // The bands are slightly larger than the lid so as to stand out from it, and the outer
        // two, at 2.75 to each side, continue the trunk's straps.
        m.Cylinder(2.15f, 0.6f, 0.1f).Turned(roll: 90).Scaled(0.82f, 1, 1).At(-2.75f, 2.8f, 0)
            .Repeat(3, x: 2.75f).Paint(Palette.Gold).Glossy();
        m.Box(1.5f, 1.7f, 0.5f, 0.2f).At(0, 2.4f, -2.2f).Paint(Palette.Gold).Glossy();
        m.Ball(0.5f).Faceted(6).At(0, 2.4f, -2.4f).Paint(Palette.Cyan).Glowing(0.5f);
    });

    /// <summary>What is left once its lid is blown off.</summary>
    public static Mesh BurstChest => Model.Of(m =>
    {
        m.Group(Trunk);
        // Squeezed unevenly to fit the trunk: 5 * 0.52 = 2.6 across and 5 * 0.34 = 1.7 deep,
        // inside halves of 2.95 and 1.95.
        m.Group(Heap).At(0, 2.7f, 0).Scaled(0.52f, 0.45f, 0.34f);
    });

    private static void Trunk(Model m)
    {
        m.Box(5.9f, 0.85f, 3.9f, 0.1f).At(0, 0.45f, 0).Repeat(3, y: 0.85f)
            .Paint(Palette.Red.Darker(0.35f), Palette.Red.Darker(0.15f));
        // The rims are the widest part of the chest, and the collider in Treasure has the same 6.2
        // by 4.2 footprint. Change them together.
        m.Box(6.2f, 0.45f, 4.2f, 0.12f).At(0, 0.22f, 0).Repeat(2, y: 2.45f).Paint(Palette.Gold).Glossy();
        m.Box(0.6f, 2.7f, 4.16f, 0.1f).At(2.75f, 1.4f, 0).Mirrored().Paint(Palette.Gold).Glossy();
    }

    private static void Heap(Model m)
    {
        m.Lathe((5, 0), (3.6f, 1.5f), (1.8f, 3.4f), (0, 4.2f)).Faceted(11).Rough(0.2f).Paint(DeepGold, 0xFFDF4F).Glowing(0.35f);
        for (var i = 0; i < 22; i++)
        {
            // The same spiral as for the loose coins. Height falls by 1.02 per unit of radius,
            // which follows the heap's slope: piece 0 sits at radius 1.2 and height 4.08, piece 21
            // at 4.56 and 0.65.
            var (angle, radius) = (137.5f * i, 1.2f + 0.16f * i);
            var at = new Vector3(radius * Maths.Sin(angle), 5.3f - 1.02f * radius, radius * Maths.Cos(angle));
            // Every fourth piece is a gem, five in all. Their numbers are 3, 7, 11, 15 and 19,
            // which pick colours 3, 1, 5, 3 and 1 of the six.
            if (i % 4 == 3)
                m.Ball(0.45f).Faceted(4).At(at).Paint(Rainbow[i % Rainbow.Length]).Glowing(0.4f);
            else
                m.Cylinder(0.48f, 0.16f).Faceted(8).Turned(55, angle).At(at).Paint(0xFFEB85).Glowing(0.4f);
        }
    }

    private static void Cup(Model m)
    {
        m.Lathe((3, 0), (2.8f, 0.9f), (0.8f, 1.6f), (0.7f, 3.6f), (2.8f, 5), (3.9f, 7.4f), (4.2f, 10.4f), (4.6f, 10.8f))
            .Paint(DeepGold, Palette.Gold).Glossy().Glowing(0.3f);
        // Both ends of the handle lie just inside the cup's wall, 3.8 against about 4.1 at the
        // top, so no open end shows.
        m.Tube(0.5f, 0.4f, (3.8f, 9.4f, 0), (6.8f, 10, 0), (6.6f, 6.4f, 0), (2.8f, 5.4f, 0)).Mirrored()
            .Paint(Palette.Gold).Glossy().Glowing(0.3f);
        m.Extrude(0.6f, Outlines.Star(5, 1.9f, 0.9f), 0.15f).Turned(8).At(0, 8.2f, -4).Paint(Color.White).Glowing(0.6f);
    }
}
