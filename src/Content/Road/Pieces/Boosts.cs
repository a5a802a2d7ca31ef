using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>The pieces with boost pads. Saved roads name a piece by its place in <see cref="All"/>, so new ones go at the end.</summary>
public static class Boosts
{
    public static IReadOnlyList<RoadPiece> All => [Runway(), KerbsidePad(), PadOrPlatoon()];

    private static RoadPiece Runway() => Piece(length: 75, hardness: 1).ForBeginners()
        .BoostPad(x: 0, z: -24).Neutrals(4, x: 0, z: 0).Neutrals(4, x: 2.5f, z: 26).ItemAnchor(x: -3, z: 14);

    private static RoadPiece KerbsidePad() => Piece(length: 75, hardness: 2).ForBeginners()
        .Neutrals(3, x: 3, z: -26).BoostPad(x: -4.6f, z: -10).Neutrals(5, x: -3, z: 22).ItemAnchor(x: 4, z: 6);

    private static RoadPiece PadOrPlatoon() => Piece(length: 75, hardness: 3)
        .BoostPad(x: 4.8f, z: -20).Neutrals(6, x: -4.8f, z: -20).Neutrals(4, x: 2, z: 20).ItemAnchor(x: 4.8f, z: 0);
}
