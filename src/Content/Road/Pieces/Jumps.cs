using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>The pieces with ramps. Saved roads name one by its place in <see cref="All"/>, so new ones go last.</summary>
public static class Jumps
{
    public static IReadOnlyList<RoadPiece> All => [Springboard(), HopAndSkip(), SideRamp(), TwinRamps()];

    private static RoadPiece Springboard() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: -4, z: -16).Ramp(z: -2).Barricade(x: 0, z: 2.6f, width: 14.4f)
        .Neutrals(5, x: 4, z: 16).ItemAnchor(x: -4, z: 18);

    private static RoadPiece HopAndSkip() => Piece(length: 75, hardness: 2).ForBeginners()
        .Ramp(z: -26).Spikes(x: 0, z: -21.4f, width: 14).Neutrals(6, x: 4, z: -8)
        .Ramp(z: 6).SlidingSaw(z: 10.6f, from: Side.Left).Neutrals(6, x: -4, z: 25).ItemAnchor(x: -4, z: -6);

    /// <summary>Only the ramp leads over the barricade to the larger huddle.</summary>
    private static RoadPiece SideRamp() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(3, x: -4, z: -17)
        .Ramp(z: 0, x: 3.7f, width: 7.2f).Barricade(x: 3.4f, z: 4.6f, width: 7.8f)
        .Neutrals(6, x: 4.2f, z: 16).ItemAnchor(x: -4.6f, z: 14);

    private static RoadPiece TwinRamps() => Piece(length: 50, hardness: 3)
        .Ramp(z: -10, x: -4.4f, width: 5.8f).Ramp(z: -10, x: 4.4f, width: 5.8f).Spikes(x: 0, z: -5.4f, width: 14)
        .Neutrals(7, x: -4.4f, z: 10).ItemAnchor(x: 5, z: 12);
}
