using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>The roads of the first levels. Each teaches one thing, and shows a danger or two from a safe distance.</summary>
public static class FirstMaps
{
    public static IReadOnlyList<WholeMap> All => [Gathering(), Jumping(), Boosting(), Turning(), Choosing()];

    /// <summary>The first huddle cannot be missed; the later ones stand further and further aside.</summary>
    private static WholeMap Gathering() => new(nameof(Gathering),
        Piece(50).Neutrals(3, x: 0, z: -20).Neutrals(3, x: 1.5f, z: -2).Neutrals(3, x: -3, z: 16),
        Piece(50).Neutrals(4, x: 4, z: -14).Barricade(x: -5.6f, z: -10, width: 3.4f)
            .Neutrals(4, x: -4.2f, z: 8).StandingSaw(x: 5.4f, z: 14));

    private static WholeMap Jumping() => new(nameof(Jumping),
        Piece(50).Neutrals(3, x: -1, z: -20).Neutrals(3, x: 3, z: -4).Ramp(z: 14).Barricade(x: 0, z: 18.6f, width: 14.4f),
        Piece(50).Neutrals(4, x: -3, z: -14).Ramp(z: 4).SlidingSaw(z: 8.6f, from: Side.Left),
        Piece(25).Neutrals(5, x: 3, z: -4).Kegs(2, x: -5, z: 0));

    /// <summary>The pad lies in the hero's path, with things to smash behind it; the huddles are far apart.</summary>
    private static WholeMap Boosting() => new(nameof(Boosting),
        Piece(50).Neutrals(3, x: 1, z: -20).Neutrals(4, x: -2.5f, z: -3).BoostPad(x: 0, z: 20),
        Piece(75).Barricade(x: 0, z: -26, width: 6).Neutrals(3, x: 0, z: -12).StandingSaw(x: 1, z: 6).Neutrals(4, x: 2.5f, z: 22),
        Piece(75).Barricade(x: 1.5f, z: -30, width: 7).Neutrals(4, x: -2.5f, z: -14)
            .Puffer(x: -2, z: 4).Neutrals(3, x: 1, z: 22));

    private static WholeMap Turning() => new(nameof(Turning),
        Piece(50).Neutrals(4, x: -1.5f, z: -20).Neutrals(4, x: 3.5f, z: 0).Hammer(z: 4, Side.Left).ItemAnchor(x: -4, z: 14),
        Turn.Right,
        Piece(50).Neutrals(5, x: -3.5f, z: -12).Spikes(x: -4.6f, z: 6, width: 5)
            .Neutrals(4, x: 3, z: 10).ItemAnchor(x: 4.5f, z: -12),
        Piece(25).Neutrals(4, x: -1, z: 0).GunmenAt(1, x: 4.5f, z: 10).ItemAnchor(x: -4, z: 8));

    /// <summary>Huddles come in pairs, too far apart to take both, and the larger has its price.</summary>
    private static WholeMap Choosing() => new(nameof(Choosing),
        Piece(50).Neutrals(2, x: -4.5f, z: -16).Neutrals(5, x: 4.5f, z: -16).Kegs(1, x: -4.8f, z: 6).Neutrals(6, x: -4.8f, z: 10)
            .Neutrals(2, x: 5, z: 10).ItemAnchor(x: 0, z: 22),
        Piece(50).Neutrals(3, x: -5.2f, z: -18).SinkingFence(x: 4, z: 9, width: 6.5f, buttonX: 3)
            .Neutrals(6, x: 4.5f, z: 15).ItemAnchor(x: -4, z: 0),
        Piece(50).Neutrals(7, x: -4.8f, z: -14).Neutrals(2, x: 5.5f, z: -14).StandingSaw(x: -5, z: 2).Neutrals(5, x: 1, z: 14)
            .ItemAnchor(x: 5, z: 18));
}
