/*
 * Draws what surrounds a castle, measured from the road's end as in CastlePlan. Ground puts the
 * island, the paving and the finish band into one mesh, while Verge adds walls, posts, flags and
 * plants to the castle's own mesh. Verge and Haunting draw the +X side for a mirrored group, so
 * nothing in them should be placed on the middle line. Posts, flags and pumpkins share one spacing
 * and have to be moved together.
 */
using MusterRoad.Content.Road;
using MusterRoad.Content.Scenery;
using static MusterRoad.Content.Castles.CastlePlan;

namespace MusterRoad.Content.Castles;

/// <summary>The island that a castle stands on, and the forecourt on which the battle is fought.</summary>
public static class Grounds
{
    /// <summary>
    /// Includes the gatehouse's depth, so that the paving goes on under the gate and shows when the
    /// doors are gone.
    /// </summary>
    private const float CourtLength = Gate + Masonry.GatehouseDepth - CourtStart;
    /// <summary>
    /// Halfway between the two rows of troops: (55 + 69) / 2 = 62.
    /// </summary>
    private const float Ring = (AllyRow + EnemyRow) / 2;

    /// <summary>Pumpkins, ghosts and bats, for any castle.</summary>
    public static Mesh Haunting => Model.Of(m => m.Group(side =>
    {
        side.Pumpkin().At(7, 0, Gate - 2.5f).Scaled(1.5f).Turned(yaw: 10);
        // Sits on post tops, at height 2.1. With z 47, 61 and 75 the pumpkins take every second
        // post, and the flags at 26, 40, 54 and 68 have the others.
        side.Pumpkin().At(CourtHalfWidth, 2.1f, 47).Turned(yaw: 25).Repeat(3, z: 14);
        side.Ghost().At(12, 14, Gate - 6).Scaled(1.5f).Turned(roll: 12);
        side.Bats().At(9, 23, Gate - 2).Scaled(1.3f);
    }).Mirrored());

    /// <summary>A mesh apart from the castle, because flat ground must not cast a shadow on itself.</summary>
    public static Mesh Ground(CastleColors colors) => Model.Of(colors, m =>
    {
        Island(m, colors);
        Paving(m, colors);
        FinishBand(m);
    });

    public static void Verge(Model m, CastleColors colors, Func<Model, Shape> growth)
    {
        m.Box(1, 1, Gate - CourtStart).At(CourtHalfWidth, 0.4f, (Gate + CourtStart) / 2).Paint(colors.Footing, colors.Wall);
        // The short wall across the near end, from the bridge's edge to the side wall, which
        // leaves the bridge's width open.
        m.Box(CourtHalfWidth - Causeway.HalfWidth, 1, 1).At((CourtHalfWidth + Causeway.HalfWidth) / 2, 0.4f, CourtStart + 0.5f)
            .Paint(colors.Footing, colors.Wall);
        // Eight posts at steps of 7, from z 26 to z 75.
        m.Lathe((1.1f, 0), (1, 1.6f), (1.3f, 1.7f), (1.3f, 2.1f)).At(CourtHalfWidth, 0, 26).Faceted(4)
            .Paint(colors.Wall, colors.Trim)
            .Repeat(8, z: 7);
        m.Flag(5.5f, Palette.Red).At(CourtHalfWidth, 2, 26).Turned(yaw: 180).Repeat(4, z: 14);
        (float X, float Z, float Size)[] plots =
            [(19, 38, 1.1f), (18, 58, 1), (19, 68, 1.25f), (17.6f, 75, 0.85f), (24, 92, 1.7f)];
        // Planted at -0.15, the height of the turf's top. The turn depends on z, so plants with
        // different z face different ways but stay the same on every build.
        foreach (var (x, z, size) in plots)
            growth(m).At(x, -0.15f, z).Scaled(size).Turned(yaw: 9 * z);
    }

    private static void Island(Model m, CastleColors colors)
    {
        (float X, float Z)[] half = [(15, CourtStart), (22, 31), (24, 50), (23, 66), (28, 82), (29, 100), (21, 116), (8, 122)];
        (float X, float Z)[] shore = [.. half, .. half.Reverse().Select(point => (-point.X, point.Z))];
        // The slab is 1.6 thick and centred at -0.95, so its top is at -0.15, a little below the
        // paving at 0 and out of its way.
        m.Extrude(1.6f, shore, bevel: 0.5f).At(0, -0.95f, 0).Turned(90).Paint(colors.Turf);
        foreach (var (z, radius) in new[] { (46f, 21f), (72f, 22f), (96f, 26f) })
            m.Lathe((0, -34), (radius * 0.6f, -16), (radius, -2.6f)).At(0, 0, z).Faceted(9).Rough(0.9f).Tinted(0.9f, 0.55f);
        m.Cloud().At(30, -5, 72).Scaled(1.6f).Turned(yaw: 70).Mirrored();
        m.Cloud().At(29, 6, 124).Scaled(2.6f).Mirrored();

        // Above the battle shot, for the low camera of the winning shot.
        m.Cloud().At(-19, 44, 122).Scaled(2.2f);
        m.Cloud().At(18, 55, 118).Scaled(1.8f).Turned(yaw: 180);
    }

    private static void Paving(Model m, CastleColors colors)
    {
        const int across = 8;
        const int along = 18;
        const float width = 2 * CourtHalfWidth / across;
        const float length = CourtLength / along;
        for (var i = 0; i < across * along; i++)
        {
            var (column, row) = (i % across, i / across);
            // Two patterns are added: a chequer worth 0.055 and a finer variation of 0, 0.008 or
            // 0.016. Tile 10 is in column 2 of row 1, so it gets 0.055 + 70 % 3 * 0.008 = 0.063.
            m.Cloth(width, length).At(width * (column + 0.5f) - CourtHalfWidth, 0, CourtStart + length * (row + 0.5f)).Turned(90)
                .Paint(colors.Court.Darker((column + row) % 2 * 0.055f + i * 7 % 3 * 0.008f));
        }

        var inlay = Color.Lerp(colors.Court, colors.Roof, 0.3f).Darker(0.06f);
        // The first badge is between the two rows at z 62, and the second is 18 nearer, at z 44.
        m.Group(badge =>
        {
            badge.Cylinder(5.2f, 0.04f).Faceted(24).Paint(inlay);
            badge.Cylinder(4.7f, 0.06f).Faceted(24).Paint(colors.Court.Lighter(0.4f));
            badge.Extrude(0.08f, Outlines.Star(8, 4.4f, 2)).Turned(90).Paint(inlay);
        }).At(0, 0, Ring).Repeat(2, z: -18);
        m.Box(0.5f, 0.04f, CourtLength).At(CourtHalfWidth - 1.5f, 0, CourtStart + CourtLength / 2).Paint(inlay).Mirrored();
    }

    private static void FinishBand(Model m)
    {
        const int squares = 12;
        // Leaves half a unit free at each edge of the road.
        const float side = (2 * Causeway.HalfWidth - 1) / squares;
        for (var i = 0; i < 3 * squares; i++)
        {
            var (column, row) = (i % squares, i / squares);
            // The count is halved as an integer, so it must stay even or the band would shift by
            // half a square. The middle one of the three rows is centred on the finish line, and
            // the height of 0.03 keeps the band clear of the road's surface.
            m.Cloth(side, side).At(side * (column + 0.5f - squares / 2), 0.03f, FinishLine + side * (row - 1)).Turned(90)
                .Paint((column + row) % 2 == 0 ? Color.White : Palette.Night);
        }
    }
}
