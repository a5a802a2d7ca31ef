/*
 * Lays out the gun tower and tells where its main gun fires from. Build and Muzzle both take
 * Height and GunSize, so shots leave the drawn barrel only while the gun stands at (0, Height, 0)
 * with that scale. From rank 2 a walled foot replaces the plain door.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>The defence tower: a slim shaft with a gun on top, which gains a walled foot and more guns.</summary>
internal static class GunTowerPlan
{
    /// <summary>
    /// The gun's own muzzle point, scaled and then lifted: at rank 0, 1.3 * 0.95 + 2.9 = 4.135 up
    /// and 1.425 ahead.
    /// </summary>
    public static Vector3 Muzzle(int rank) => new Vector3(0, 1.3f, -1.5f) * GunSize(rank) + Vector3.Up * Height(rank);

    public static void Build(Mason b)
    {
        var (radius, height) = (1.4f + 0.1f * b.Rank, Height(b.Rank));
        var side = 4.6f + 0.55f * b.Rank;
        b.Plinth(side, side);
        b.Bastion(radius, height);
        b.Gun().Scaled(GunSize(b.Rank)).At(0, height, 0);
        if (b.Rank >= 1)
            b.Banner(1.4f).At(0, height - 0.55f, -radius - 0.14f);
        if (b.Rank < 2)
            b.Door(0.9f, 1.3f).At(0, 0.3f, -radius - 0.02f);
        else
            WalledFoot(b, side - 1.3f);
        if (b.Rank == 1)
            b.Ornament().At(2, 0.3f, -2).Mirrored();
    }

    private static float Height(int rank) => 2.9f + rank;

    private static float GunSize(int rank) => 0.95f + 0.13f * rank;

    private static void WalledFoot(Mason b, float side)
    {
        const float Wall = 2.1f;
        var corner = side / 2 - 0.2f;
        b.Rampart(side, Wall, side);
        b.Door(1.1f, 1.3f).At(0, 0.3f, -side / 2);
        if (b.Rank >= 3)
            b.Turret(0.65f, 1.2f * b.Rank).At(corner, 0, corner).Mirrored();
        if (b.Rank < Mason.TopRank)
            return;
        b.Bastion(0.75f, Wall + 0.9f).At(corner, 0, -corner).Mirrored();
        // These smaller guns stand just above the floors of the corner bastions, at Wall + 0.9;
        // Muzzle does not cover them.
        b.Gun().Scaled(0.65f).At(corner, Wall + 1, -corner).Mirrored();
    }
}
