/*
 * Builds the hero tower with a `Mason`, in an order that starts from the plinth and stacks its
 * terraces, door and sword, then dresses the corners by rank.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>The hero tower: terraces that narrow to a giant sword.</summary>
internal static class MonumentPlan
{
    /// <summary>By rank: the radius and the height of each terrace, from the ground up.</summary>
    private static readonly (float Radius, float Height)[][] Terraces =
    [
        [(1.8f, 2.3f)],
        [(2.2f, 2.5f), (1.1f, 3.5f)],
        [(2.6f, 2.6f), (1.5f, 4.8f)],
        [(2.6f, 2.8f), (1.55f, 5.4f)],
        [(2.75f, 2.8f), (1.9f, 4.9f), (1.1f, 6.1f)],
    ];

    public static void Build(Mason b)
    {
        // Needs a rank from 0 to 4, one per row.
        var terraces = Terraces[b.Rank];
        // Grows by 0.7 a rank until the cap: 5.8, 6.5, 7.2, then 7.5 twice.
        var side = MathF.Min(5.8f + 0.7f * b.Rank, 7.5f);
        b.Plinth(side, side);
        foreach (var (radius, height) in terraces)
            b.Bastion(radius, height);
        b.Door(1.1f, 1.4f).At(0, 0.3f, -terraces[0].Radius - 0.05f);
        // Heights count from the ground, so the last one alone is where the sword stands: 6.1 at
        // rank 4.
        Emblems.Sword(b).Scaled(1 + 0.02f * b.Rank).At(0, terraces[^1].Height, 0);

        var corner = side / 2 - 0.75f;
        if (b.Rank < 3)
            b.Ornament().At(corner + 0.2f, 0.3f, -corner - 0.2f).Mirrored();
        else
            b.Turret(0.65f, 0.6f + 0.7f * b.Rank).At(corner, 0, -corner).Mirrored();
        // Rear corners stay bare at ranks 0 and 1.
        if (b.Rank == Mason.TopRank)
            b.Turret(0.65f, 4.8f).At(corner, 0, corner).Mirrored();
        else if (b.Rank >= 2)
            b.Pennant(5).At(corner, 0.3f, corner).Mirrored();
    }
}
