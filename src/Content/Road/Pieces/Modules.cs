using static MusterRoad.Content.Road.RoadPiece;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>
/// The ordinary pieces. Saved roads name a piece by its place in <see cref="All"/>, so new ones go at the end.
/// The first ten units of each stay empty, because a crowd may still be coming out of a turn there.
/// </summary>
public static class Modules
{
    public static IReadOnlyList<RoadPiece> All =>
    [
        Welcome(), LeftThenRight(), RightThenLeft(), Stragglers(), Rank(), Fork(), Slalom(), Kerbs(), Drift(), Detour(),
        Crossroads(), Pickets(), FarCorners(), LongSlalom(), Needle(), Switchback(),
    ];

    private static RoadPiece Welcome() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: 0, z: -12).Neutrals(3, x: 2.5f, z: 10).ItemAnchor(x: -4, z: 16);

    private static RoadPiece LeftThenRight() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: -3, z: -13).Neutrals(4, x: 3, z: 11).ItemAnchor(x: 4, z: -6);

    private static RoadPiece RightThenLeft() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: 3.5f, z: -13).Neutrals(5, x: -2.5f, z: 11).ItemAnchor(x: -4, z: -6);

    private static RoadPiece Stragglers() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(2, x: -2, z: -14).Neutrals(2, x: 1, z: -2).Neutrals(3, x: 4, z: 12).ItemAnchor(x: -3, z: 18);

    private static RoadPiece Rank() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(5, x: 1, z: -10, abreast: 5).Neutrals(2, x: -4, z: 12).ItemAnchor(x: 4.5f, z: 12);

    private static RoadPiece Fork() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(6, x: -4.8f, z: -8).Neutrals(2, x: 5, z: -8).Neutrals(2, x: 2, z: 14).ItemAnchor(x: 5, z: 2);

    private static RoadPiece Slalom() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(3, x: 4, z: -14).Neutrals(3, x: -4, z: 1).Neutrals(3, x: 4, z: 16).ItemAnchor(x: -4, z: 20);

    private static RoadPiece Kerbs() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: -5.5f, z: -12).Neutrals(4, x: 5.5f, z: 12).ItemAnchor(x: 0, z: 0);

    private static RoadPiece Drift() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(2, x: 5, z: -14).Neutrals(3, x: 0, z: 0).Neutrals(4, x: -5, z: 14).ItemAnchor(x: 5, z: 16);

    private static RoadPiece Detour() => Piece(length: 50, hardness: 3).ForBeginners()
        .Neutrals(2, x: -3, z: -14).Neutrals(7, x: 5, z: 2).ItemAnchor(x: -5, z: 6);

    private static RoadPiece Crossroads() => Piece(length: 50, hardness: 3).ForBeginners()
        .Neutrals(2, x: -5.5f, z: -12).Neutrals(5, x: 5.2f, z: -12).Neutrals(5, x: -5.2f, z: 10).Neutrals(2, x: 5.5f, z: 10)
        .ItemAnchor(x: 0, z: 20);

    private static RoadPiece Pickets() => Piece(length: 50, hardness: 3)
        .Neutrals(2, x: -6, z: -14).Neutrals(2, x: 0, z: -4).Neutrals(2, x: 6, z: 6).Neutrals(3, x: 0, z: 17).ItemAnchor(x: -5.5f, z: 10);

    private static RoadPiece FarCorners() => Piece(length: 50, hardness: 3)
        .Neutrals(5, x: 5.5f, z: -10).Neutrals(5, x: -5.5f, z: 6).ItemAnchor(x: 5, z: 18);

    private static RoadPiece LongSlalom() => Piece(length: 75, hardness: 4)
        .Neutrals(3, x: -5.5f, z: -26).Neutrals(3, x: 5.5f, z: -10).Neutrals(3, x: -5.5f, z: 6).Neutrals(4, x: 5.5f, z: 22)
        .ItemAnchor(x: -5, z: 30);

    private static RoadPiece Needle() => Piece(length: 50, hardness: 4)
        .Neutrals(1, x: 6.5f, z: -14).Neutrals(1, x: -6.5f, z: -2).Neutrals(6, x: 5.4f, z: 12).ItemAnchor(x: -6, z: 14);

    private static RoadPiece Switchback() => Piece(length: 75, hardness: 4)
        .Neutrals(4, x: 5.5f, z: -24).Neutrals(2, x: -6, z: -12).Neutrals(2, x: 6, z: 4).Neutrals(6, x: -5.4f, z: 20).ItemAnchor(x: 5, z: 28);
}
