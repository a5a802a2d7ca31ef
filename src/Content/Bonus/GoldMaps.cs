/*
 * Lays out three roads by chaining placements onto a road piece, with z measured from the piece's
 * middle: a length of 150 runs from -75 to 75. Pairs given to Coins are the (x, z) ends of a line,
 * and each line in the winding road begins near the neutrals that end the last one. In the road of
 * jumps an obstacle stands 4.6 beyond each ramp, with a carpet of coins further on.
 */
using MusterRoad.Content.Road;
using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Bonus;

/// <summary>The roads of the gold turn: a lap of honour, with more to pick up than to fear.</summary>
internal static class GoldMaps
{
    /// <summary>
    /// Each read builds all three pieces anew, so keep the list if the same pieces are needed
    /// twice.
    /// </summary>
    public static IReadOnlyList<RoadPiece> All => [GoldRiver(), GoldLeaps(), GoldRush()];

    /// <summary>One winding trail from end to end.</summary>
    private static RoadPiece GoldRiver() => Piece(length: 150)
        .Coins(8, (0, -72), (4.5f, -54)).Neutrals(5, x: 4.5f, z: -50).Coins(12, (4.5f, -44), (-4.5f, -20))
        .StandingSaw(x: 4, z: -22)
        .Neutrals(5, x: -4.5f, z: -15).Coins(12, (-4.5f, -9), (4.5f, 15)).Puffer(x: -4.4f, z: 13).Neutrals(5, x: 4.5f, z: 20)
        .Coins(12, (4.5f, 26), (-4, 50)).Kegs(2, x: 5, z: 48).Neutrals(5, x: -4, z: 54)
        .Coins(6, (-3, 60), (0, 72)).ItemAnchor(x: 0, z: 3);

    /// <summary>A carpet of coins after every jump.</summary>
    private static RoadPiece GoldLeaps() => Piece(length: 150)
        .Neutrals(6, x: 0, z: -68).Ramp(z: -54).Barricade(x: 0, z: -49.4f, width: 14.4f).Carpet(x: -3, z: -41)
        .Neutrals(6, x: 3.5f, z: -22)
        .Ramp(z: -8).SlidingSaw(z: -3.4f, from: Side.Left).Carpet(x: 3, z: 5).Neutrals(6, x: -3.5f, z: 24)
        .Ramp(z: 38).Spikes(x: 0, z: 42.6f, width: 14).Carpet(x: 0, z: 52).ItemAnchor(x: 4, z: 66);

    /// <summary>A boost through barricades.</summary>
    private static RoadPiece GoldRush() => Piece(length: 200)
        .Neutrals(6, x: -2, z: -94).Neutrals(6, x: 2, z: -80).BoostPad(x: 0, z: -66).Coins(10, (0, -58), (0, -36))
        .Barricade(x: 0, z: -30, width: 7)
        .Carpet(x: 2.5f, z: -22).Barricade(x: 3, z: -4, width: 7).Coins(12, (3, 2), (-3, 30)).Barricade(x: -3, z: 36, width: 7)
        .Carpet(x: -2.5f, z: 44).Neutrals(6, x: 0, z: 66).Coins(8, (0, 76), (0, 94)).ItemAnchor(x: 4, z: 84);

    private static RoadPiece Carpet(this RoadPiece piece, float x, float z) =>
        piece.Coins(6, (x - 1.8f, z), (x - 1.8f, z + 11)).Coins(6, (x, z), (x, z + 11))
            .Coins(6, (x + 1.8f, z), (x + 1.8f, z + 11));
}
