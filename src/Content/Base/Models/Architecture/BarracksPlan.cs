/*
 * Lays out the barracks facing -Z from parts that the given Mason draws. Build sets the plinth and
 * then takes one of two layouts by rank, so positions are decided here and looks by the mason.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>The warrior tower: a broad, squat barracks behind a great shield.</summary>
internal static class BarracksPlan
{
    public static void Build(Mason b)
    {
        b.Plinth(b.Rank < 2 ? 6.6f + 0.8f * b.Rank : 7.6f, b.Rank < 2 ? 6.2f : 7.4f);
        if (b.Rank < 2)
            Lodge(b);
        else
            Stronghold(b);
    }

    private static void Lodge(Mason b)
    {
        var height = 2.4f + 0.8f * b.Rank;
        b.Hall(4.2f, height, 4).At(0, 0, 0.3f);
        b.Door(1.1f, 1.5f).At(0, 0.3f, -1.7f);
        Emblems.Shield(b).Scaled(0.95f + 0.2f * b.Rank).Turned(12).At(0, height + 0.9f, -2.35f);
        Emblems.SpearRack(b).At(2.2f, 0.3f, -2.5f).Mirrored();
        if (b.Rank == 1)
            b.Bastion(0.85f, 3).At(2.7f, 0, 0.8f).Mirrored();
    }

    private static void Stronghold(Mason b)
    {
        var wall = 1.9f + 0.35f * b.Rank;
        var upper = 1.2f + 0.3f * b.Rank;
        b.Rampart(6, wall, 5.6f);
        b.Hall(4, upper, 3.8f).At(0, wall, 0.4f);
        b.Door(1.5f, 1.8f).At(0, 0.3f, -2.8f);
        // The hall stands on the rampart, so the shield's height adds both: at rank 2 it is 2.6 +
        // 1.8 + 0.4 = 4.8.
        Emblems.Shield(b).Scaled(0.85f + 0.2f * b.Rank).Turned(12).At(0, wall + upper + 0.4f, -2.3f);
        if (b.Rank == 2)
        {
            b.Banner(1.5f).At(2, wall - 0.3f, -2.98f).Mirrored();
            return;
        }
        // A bastion's floor lies at the height it is given, so the pennants below use the same
        // wall + 0.7 to stand on it.
        b.Bastion(0.9f, wall + 0.7f).At(2.7f, 0, -2.5f).Mirrored();
        if (b.Rank == Mason.TopRank)
            b.Turret(0.9f, wall + 3.4f).At(2.7f, 0, 2.4f).Mirrored();
        b.Pennant(2).At(2.7f, wall + 0.7f, -2.5f).Mirrored();
    }
}
