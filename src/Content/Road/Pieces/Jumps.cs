using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>The pieces with ramps. Saved roads name a piece by its place in <see cref="All"/>, so new ones go at the end.</summary>
public static class Jumps
{
    public static IReadOnlyList<RoadPiece> All => [Springboard(), HopAndSkip(), SideRamp(), TwinRamps()];

    private static RoadPiece Springboard() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: -3, z: -14).Ramp(z: -2).Neutrals(4, x: 2.5f, z: 16).ItemAnchor(x: -4, z: 18);

    private static RoadPiece HopAndSkip() => Piece(length: 75, hardness: 2).ForBeginners()
        .Ramp(z: -26).Neutrals(4, x: 4, z: -8).Ramp(z: 6).Neutrals(5, x: -4, z: 25).ItemAnchor(x: -4, z: -6);

    /// <summary>Whoever takes the ramp flies over the huddle behind it.</summary>
    private static RoadPiece SideRamp() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(3, x: 3, z: -14).Ramp(z: 0, x: 4.2f, width: 6).Neutrals(5, x: -4, z: 6).ItemAnchor(x: 4.2f, z: 14);

    private static RoadPiece TwinRamps() => Piece(length: 50, hardness: 3)
        .Ramp(z: -12, x: -5.2f, width: 4).Ramp(z: -12, x: 5.2f, width: 4).Neutrals(4, x: 0, z: -8, abreast: 2)
        .Neutrals(4, x: -5, z: 12).ItemAnchor(x: 5, z: 12);
}
