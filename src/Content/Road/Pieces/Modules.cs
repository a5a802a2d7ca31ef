using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;
using static MusterRoad.Content.Traps.Side;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>
/// The ordinary pieces. Saved roads name a piece by its place in <see cref="All"/>, so new ones go at the end.
/// The first ten units of each stay clear of dangers, because a crowd may still be coming out of a turn there.
/// The gentle ones, of hardness 1 and 2, are in this file. A grown crowd is about 7 wide, so whatever stands still
/// on them leaves a gap of 8; coins often show the way through it.
/// </summary>
public static partial class Modules
{
    public static IReadOnlyList<RoadPiece> All =>
    [
        Roadblock(), SawInTheWay(), PowderStore(), Poacher(), LoneGunman(), Hedgehog(), Doorbell(), SlowSaw(), OneHammer(),
        SawFork(), SpikeGarden(), Bouncers(), JackInTheBox(), Ambush(), Tollgate(), Shunting(), Woodsman(), Picket(),
        Shuffle(), Anvil(),
        SawAlley(), Smithy(), Cradle(), Knockout(), Crossfire(), Flipper(), Gatehouse(), Quarry(), Carousel(), FalseFloor(),
        Ferry(),
        Jaws(), Gauntlet(), Mangle(), NoMansLand(), Clockwork(),
    ];

    private static RoadPiece Roadblock() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: -3.5f, z: -18)
        .Coins(5, from: (0, -9), to: (4.2f, 3)).Barricade(x: -3.9f, z: 3, width: 6.8f)
        .Neutrals(5, x: 4.2f, z: 14).ItemAnchor(x: -4, z: 18);

    private static RoadPiece SawInTheWay() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: 4, z: -16)
        .Coins(5, from: (1, -8), to: (-3.5f, 4)).StandingSaw(x: 3.4f, z: 2)
        .Neutrals(5, x: -4.2f, z: 12).ItemAnchor(x: 5, z: 12);

    private static RoadPiece PowderStore() => Piece(length: 50, hardness: 1).ForBeginners()
        .Kegs(3, x: 2.8f, z: -8).Neutrals(3, x: -5, z: -8).ItemAnchor(x: 5.6f, z: -2)
        .Kegs(3, x: -3.4f, z: 10).Neutrals(6, x: 4, z: 12);

    private static RoadPiece Poacher() => Piece(length: 50, hardness: 1).ForBeginners()
        .BearTrap(x: -2.2f, z: -10).Neutrals(4, x: 4.8f, z: -8)
        .BearTrap(x: 4, z: 8).Neutrals(5, x: -4, z: 12).ItemAnchor(x: 4.5f, z: 16);

    private static RoadPiece LoneGunman() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: -4, z: -16)
        .GunmenAt(1, x: 1.5f, z: 8).GunmenAt(1, x: 4.5f, z: 12)
        .Neutrals(6, x: 4, z: 16).ItemAnchor(x: -4, z: 16);

    private static RoadPiece Hedgehog() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: 3.5f, z: -18)
        .Puffer(x: 2.6f, z: 0).Coins(4, from: (-3, -5), to: (-4.4f, 5))
        .Neutrals(5, x: -4.4f, z: 10).ItemAnchor(x: 5.5f, z: 9);

    /// <summary>The button opens the short way to the larger huddle.</summary>
    private static RoadPiece Doorbell() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(2, x: -5, z: -4)
        .SinkingFence(x: 2.5f, z: 9, width: 9.5f, buttonX: 3)
        .Neutrals(7, x: 4, z: 15).ItemAnchor(x: -5, z: 18);

    private static RoadPiece SlowSaw() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: -4, z: -16)
        .SlidingSaw(z: 2, from: Left)
        .Neutrals(5, x: 3.5f, z: 14).ItemAnchor(x: -4, z: 16);

    private static RoadPiece OneHammer() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: 4, z: -16)
        .Hammer(z: 0, Left).Coins(4, from: (4, -5), to: (4, 5))
        .Neutrals(6, x: -3.8f, z: 11).ItemAnchor(x: 4.5f, z: 14);

    /// <summary>The larger huddle stands behind the saw.</summary>
    private static RoadPiece SawFork() => Piece(length: 50, hardness: 2).ForBeginners()
        .StandingSaw(x: -4.8f, z: -12).Neutrals(3, x: 4.6f, z: -12)
        .Neutrals(7, x: -4.4f, z: 1).ItemAnchor(x: 4, z: 4)
        .Barricade(x: 4.3f, z: 18, width: 6);

    private static RoadPiece SpikeGarden() => Piece(length: 50, hardness: 2).ForBeginners()
        .Spikes(x: -2.5f, z: -9, width: 9).Neutrals(5, x: -4, z: -2)
        .Spikes(x: 2.5f, z: 10, width: 9).Neutrals(5, x: 4, z: 17).ItemAnchor(x: -5, z: 19);

    private static RoadPiece Bouncers() => Piece(length: 50, hardness: 2).ForBeginners()
        .BouncingMace(x: -1, z: -9).Neutrals(4, x: -5, z: -3).ItemAnchor(x: 5, z: -6)
        .BouncingMace(x: 1, z: 8, startsHigh: true).Neutrals(5, x: 4.5f, z: 15);

    private static RoadPiece JackInTheBox() => Piece(length: 50, hardness: 2).ForBeginners()
        .Spring(z: -13, Right).Neutrals(5, x: 3.4f, z: -3).ItemAnchor(x: -4.5f, z: -4)
        .Spring(z: 9, Left).Neutrals(4, x: -3.4f, z: 19);

    /// <summary>The button springs the saw on the gunmen.</summary>
    private static RoadPiece Ambush() => Piece(length: 50, hardness: 2).ForBeginners()
        .AmbushSaw(z: 9, buttonX: -4).GunmenAt(5, x: 1, z: 9)
        .Neutrals(3, x: 4.5f, z: -2)
        .Neutrals(6, x: 3, z: 16).ItemAnchor(x: -5, z: 18);

    /// <summary>Those who miss the button must squeeze past the end of the bar.</summary>
    private static RoadPiece Tollgate() => Piece(length: 50, hardness: 2).ForBeginners()
        .TollBar(z: 9, hinge: Left, buttonX: -4)
        .Neutrals(3, x: 5, z: -3)
        .Neutrals(7, x: -3.5f, z: 17).ItemAnchor(x: 5.4f, z: 16);

    private static RoadPiece Shunting() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: 4, z: -17)
        .Cart(z: -4).Neutrals(5, x: -4, z: 5)
        .Kegs(2, x: 2.2f, z: 16).ItemAnchor(x: 5.4f, z: 14);

    private static RoadPiece Woodsman() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: -4.5f, z: -17)
        .Axe(z: 0).Coins(5, from: (0, -6), to: (0, 6))
        .Neutrals(6, x: 3.8f, z: 11).ItemAnchor(x: -4, z: 14);

    /// <summary>The larger huddle stands behind the gunmen.</summary>
    private static RoadPiece Picket() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(3, x: 4.6f, z: -14)
        .GunmenAt(3, x: -2.6f, z: 6).Neutrals(8, x: -4, z: 11).ItemAnchor(x: 5, z: 10)
        .Kegs(2, x: 3, z: 19);

    private static RoadPiece Shuffle() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: 4, z: -18)
        .ShufflingBlock(z: -2, Right).Neutrals(5, x: -4.2f, z: 8).ItemAnchor(x: 4.5f, z: 10)
        .SlidingPanel(z: 19, from: Left);

    /// <summary>The button drops the weight on the gunmen who guard the huddle.</summary>
    private static RoadPiece Anvil() => Piece(length: 50, hardness: 2).ForBeginners()
        .Weight(x: -1.5f, z: 9, buttonX: 4).GunmenAt(3, x: -1.5f, z: 9)
        .Neutrals(3, x: -4.6f, z: -3)
        .Neutrals(7, x: -3, z: 16).ItemAnchor(x: 5, z: 16);
}
