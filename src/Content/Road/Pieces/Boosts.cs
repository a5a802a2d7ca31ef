/*
 * Lays out three pieces, each 75 long, by chaining traps, neutrals and an item anchor onto a bare
 * road. Negative x is left, and z runs from -37.5 at the entry to 37.5.
 */
using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>The pieces with boost pads. Saved roads name one by its place in <see cref="All"/>, so new ones go last.</summary>
public static class Boosts
{
    public static IReadOnlyList<RoadPiece> All => [Runway(), KerbsidePad(), PadOrPlatoon()];

    private static RoadPiece Runway() => Piece(length: 75, hardness: 1).ForBeginners()
        .BoostPad(x: 3.4f, z: -24).Barricade(x: 2.5f, z: -6, width: 9).Neutrals(5, x: 3.5f, z: 6).StandingSaw(x: 0, z: 18)
        .Neutrals(5, x: -3.6f, z: 29).ItemAnchor(x: -4.5f, z: 6);

    /// <summary>
    /// The barricade covers x from -7.25 to 2.25, straight beyond the pad, so the way round it is
    /// on the right, where the item anchor is.
    /// </summary>
    private static RoadPiece KerbsidePad() => Piece(length: 75, hardness: 2).ForBeginners()
        .Neutrals(4, x: 4, z: -28).BoostPad(x: -4.6f, z: -10).Barricade(x: -2.5f, z: 10, width: 9.5f).Neutrals(7, x: -4, z: 22)
        .ItemAnchor(x: 4.8f, z: 12);

    private static RoadPiece PadOrPlatoon() => Piece(length: 75, hardness: 3)
        .BoostPad(x: 4.8f, z: -20).Neutrals(7, x: -4.6f, z: -20).SlidingSaw(z: 0, from: Side.Right).Rotor(x: 2, z: 14)
        .Neutrals(6, x: 4, z: 27).ItemAnchor(x: -4.8f, z: 10);
}
