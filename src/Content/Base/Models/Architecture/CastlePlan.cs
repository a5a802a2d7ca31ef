/*
 * Lays out the main tower, with its front at -Z and its keep set back at KeepZ. Build draws the
 * plinth and the keep at every rank, then a manor below rank 2 or a walled fortress from there on.
 * FlagPoint works from the same KeepTop and PoleHeight as the drawn pole, so the flag follows when
 * the keep's measures change.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>The main tower: a hall with a keep behind it, which gains wings, then a gate, then a ring of turrets.</summary>
internal static class CastlePlan
{
    private const float KeepZ = 2.2f;
    private const float Corner = 4.05f;
    private const float PoleHeight = 2.1f;

    /// <summary>The middle of the flag's edge on the pole.</summary>
    public static Vector3 FlagPoint(int rank) => new(0, KeepTop(rank) + PoleHeight - 1, KeepZ);

    public static void Build(Mason b)
    {
        var side = b.Rank < 2 ? 7.6f + 2 * b.Rank : 10.4f;
        b.Plinth(side, b.Rank < 2 ? 8.4f : side);
        Keep(b);
        if (b.Rank < 2)
            Manor(b);
        else
            Fortress(b);
    }

    private static float KeepRadius(int rank) => 1.4f + 0.13f * rank;

    private static float KeepHeight(int rank) => 4.8f + 1.15f * rank;

    /// <summary>
    /// The shaft plus a roof of CapPitch radii: at rank 0, 4.8 + 2 * 1.4 = 7.6, which puts
    /// FlagPoint at 8.7.
    /// </summary>
    private static float KeepTop(int rank) => KeepHeight(rank) + Mason.CapPitch * KeepRadius(rank);

    private static void Keep(Mason b)
    {
        b.Turret(KeepRadius(b.Rank), KeepHeight(b.Rank)).At(0, 0, KeepZ);
        // The pole starts 0.6 inside the roof and is 0.6 longer to make up for it, so it still
        // ends at KeepTop + PoleHeight, where the ball sits.
        b.M.Cone(0.1f, PoleHeight + 0.6f, 0.08f).Faceted(5).At(0, KeepTop(b.Rank) - 0.6f, KeepZ).Paint(Palette.Cream);
        b.M.Ball(0.2f).Faceted(6).At(0, KeepTop(b.Rank) + PoleHeight, KeepZ).Paint(Palette.Gold);
        if (b.Rank == Mason.TopRank)
            b.Turret(0.85f, 8).At(2.5f, 0, KeepZ - 0.5f).Mirrored();
    }

    private static void Manor(Mason b)
    {
        b.Hall(4.2f, 2.6f + 0.6f * b.Rank, 3.8f).At(0, 0, -1);
        b.Door(1.2f, 1.7f).At(0, 0.3f, -2.9f);
        b.Ornament().At(2.9f, 0.3f, -3.2f).Mirrored();
        if (b.Rank == 0)
            return;
        b.Hall(3, 2.4f, 2.8f).Turned(yaw: 90).At(3.1f, 0, 0.2f).Mirrored();
        b.Pennant(3.4f).At(4.1f, 0.3f, -3.4f).Mirrored();
    }

    private static void Fortress(Mason b)
    {
        var wall = 1.6f + 0.35f * b.Rank;
        b.Hall(4.2f, 2.4f + 0.75f * b.Rank, 3.6f).At(0, 0, -0.7f);
        b.Rampart(2 * Corner, wall, 1).At(0, 0, -Corner);
        b.Rampart(2 * Corner, wall, 1).Turned(yaw: -90).At(Corner, 0, 0).Mirrored();
        // A wall only 1 deep gets battlements on its front alone, so the back wall needs the half
        // turn to show them outwards.
        b.Rampart(2 * Corner, wall, 1).Turned(yaw: 180).At(0, 0, Corner);
        b.Rampart(2.9f, wall + 0.9f, 1.5f).At(0, 0, -Corner);
        // The gate block is 1.5 deep and its face lies 0.75 ahead of Corner; 0.72 sinks the door
        // slightly into it.
        b.Door(1.6f, 2.1f).At(0, 0.3f, -Corner - 0.72f);
        b.Banner(1.5f).At(2.2f, wall - 0.3f, -Corner - 0.68f).Mirrored();
        if (b.Rank == 2)
        {
            b.Bastion(1.05f, wall + 1.1f).At(Corner, 0, Corner).Mirrored().Mirrored(Axis.Z);
            return;
        }
        b.Turret(1.05f, wall + 1.5f).At(Corner, 0, -Corner).Mirrored();
        b.Turret(1.05f, 1.5f * b.Rank + 0.6f).At(Corner, 0, Corner).Mirrored();
        if (b.Rank < Mason.TopRank)
            return;
        // The front turrets' roofs end at wall + 1.5 + 2.1, so the pennant's foot is 0.2 inside
        // the tip.
        b.Pennant(1.3f).At(Corner, wall + 3.4f, -Corner).Mirrored();
        Emblems.Crown(b).At(0, wall + 1.3f, -Corner);
    }
}
