using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>The roads of the first levels. Each teaches one thing.</summary>
public static class FirstMaps
{
    public static IReadOnlyList<WholeMap> All => [Gathering(), Jumping(), Boosting(), Turning(), Choosing()];

    /// <summary>The first huddle cannot be missed; the later ones stand further and further aside.</summary>
    private static WholeMap Gathering() => new(nameof(Gathering),
        Piece(50).Neutrals(3, x: 0, z: -20).Neutrals(3, x: 1.5f, z: -2).Neutrals(3, x: -3, z: 16),
        Piece(50).Neutrals(4, x: 4, z: -14).Neutrals(4, x: -4.2f, z: 8));

    private static WholeMap Jumping() => new(nameof(Jumping),
        Piece(50).Neutrals(3, x: -1, z: -20).Neutrals(3, x: 3, z: -4).Ramp(z: 14),
        Piece(50).Neutrals(4, x: -3, z: -14).Ramp(z: 4),
        Piece(25).Neutrals(5, x: 3, z: -4));

    /// <summary>The pad lies in the hero's path, and the huddles after it are far apart, for the speed.</summary>
    private static WholeMap Boosting() => new(nameof(Boosting),
        Piece(50).Neutrals(3, x: 1, z: -20).Neutrals(4, x: -2.5f, z: -3).BoostPad(x: 0, z: 20),
        Piece(75).Neutrals(3, x: 0, z: -12).Neutrals(4, x: 2.5f, z: 22),
        Piece(75).Neutrals(4, x: -2.5f, z: -14).Neutrals(3, x: 1, z: 22));

    private static WholeMap Turning() => new(nameof(Turning),
        Piece(50).Neutrals(4, x: -1.5f, z: -20).Neutrals(4, x: 3.5f, z: 0).ItemAnchor(x: -4, z: 14),
        Turn.Right,
        Piece(50).Neutrals(5, x: -3.5f, z: -12).Neutrals(4, x: 3, z: 10).ItemAnchor(x: 4.5f, z: -12),
        Piece(25).Neutrals(4, x: -1, z: 0).ItemAnchor(x: 4, z: 8));

    /// <summary>Huddles come in pairs, too far apart to take both.</summary>
    private static WholeMap Choosing() => new(nameof(Choosing),
        Piece(50).Neutrals(2, x: -4.5f, z: -16).Neutrals(5, x: 4.5f, z: -16).Neutrals(6, x: -4.8f, z: 10).Neutrals(2, x: 5, z: 10)
            .ItemAnchor(x: 0, z: 22),
        Piece(50).Neutrals(3, x: -5.2f, z: -12).Neutrals(6, x: 5, z: -12).Ramp(z: 8).ItemAnchor(x: -4, z: 0),
        Piece(50).Neutrals(7, x: -4.8f, z: -14).Neutrals(2, x: 5.5f, z: -14).Neutrals(3, x: 1, z: 10).ItemAnchor(x: 5, z: 18));
}
