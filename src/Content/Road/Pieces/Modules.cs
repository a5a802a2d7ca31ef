using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;
using static MusterRoad.Content.Traps.Side;

namespace MusterRoad.Content.Road.Pieces;

/// <summary>
/// The ordinary pieces. Saved roads name a piece by its place in <see cref="All"/>, so new ones go at the end.
/// The first ten units of each stay clear of dangers, because a crowd may still be coming out of a turn there.
/// The gentle ones, of hardness 1 and 2, are in this file.
/// </summary>
public static partial class Modules
{
    public static IReadOnlyList<RoadPiece> All =>
    [
        Roadblock(), SawInTheWay(), PowderStore(), Poacher(), LoneGunman(), Hedgehog(), Doorbell(), SlowSaw(), OneHammer(),
        SawFork(), SpikeGarden(), Bouncers(), JackInTheBox(), Ambush(), Tollgate(), Shunting(), Woodsman(), Picket(), Shuffle(), Anvil(),
        SawAlley(), Smithy(), Cradle(), Knockout(), Crossfire(), Flipper(), Gatehouse(), Quarry(), Carousel(), FalseFloor(), Ferry(),
        Jaws(), Gauntlet(), Mangle(), NoMansLand(), Clockwork(),
    ];

    private static RoadPiece Roadblock() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: -3.5f, z: -16).Barricade(x: -2.5f, z: 3, width: 8).Neutrals(5, x: 4.2f, z: 14).ItemAnchor(x: -4, z: 18);

    private static RoadPiece SawInTheWay() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: 4, z: -16).StandingSaw(x: 1.2f, z: 2).Neutrals(5, x: -4.2f, z: 12).ItemAnchor(x: 5, z: 12);

    private static RoadPiece PowderStore() => Piece(length: 50, hardness: 1).ForBeginners()
        .Kegs(3, x: 0, z: -8).Neutrals(3, x: -5, z: -8).Kegs(3, x: -4.5f, z: 10).Neutrals(6, x: 4, z: 12).ItemAnchor(x: 5, z: -8);

    private static RoadPiece Poacher() => Piece(length: 50, hardness: 1).ForBeginners()
        .BearTrap(x: 0, z: -10).Neutrals(4, x: 4.8f, z: -8).BearTrap(x: 4.5f, z: 8).Neutrals(5, x: -4, z: 12).ItemAnchor(x: 4.5f, z: 16);

    private static RoadPiece LoneGunman() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: -4, z: -16).GunmenAt(1, x: 0, z: 8).GunmenAt(1, x: 4, z: 12).Neutrals(6, x: 4, z: 16).ItemAnchor(x: -4, z: 16);

    private static RoadPiece Hedgehog() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: 3.5f, z: -18).Puffer(x: 1.6f, z: 0).Neutrals(5, x: -4.4f, z: 10).ItemAnchor(x: 5.5f, z: 9);

    /// <summary>The button opens the short way to the larger huddle.</summary>
    private static RoadPiece Doorbell() => Piece(length: 50, hardness: 1).ForBeginners()
        .SinkingFence(x: 2.5f, z: 7, width: 9.5f, buttonX: 4).Neutrals(2, x: -5, z: -4).Neutrals(7, x: 4, z: 14).ItemAnchor(x: -5, z: 18);

    private static RoadPiece SlowSaw() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(4, x: -4, z: -16).SlidingSaw(z: 2, from: Left).Neutrals(5, x: 3.5f, z: 14).ItemAnchor(x: -4, z: 16);

    private static RoadPiece OneHammer() => Piece(length: 50, hardness: 1).ForBeginners()
        .Neutrals(3, x: 4, z: -16).Hammer(z: 0, Left).Neutrals(6, x: -3.8f, z: 9).ItemAnchor(x: 4.5f, z: 14);

    /// <summary>The larger huddle stands behind the saw.</summary>
    private static RoadPiece SawFork() => Piece(length: 50, hardness: 2).ForBeginners()
        .StandingSaw(x: -4.8f, z: -10).Neutrals(3, x: 4.6f, z: -10).Neutrals(7, x: -4.4f, z: 2).Barricade(x: 2.8f, z: 16, width: 7)
        .ItemAnchor(x: 4, z: 4);

    private static RoadPiece SpikeGarden() => Piece(length: 50, hardness: 2).ForBeginners()
        .Spikes(x: -2.5f, z: -9, width: 9).Neutrals(5, x: -4, z: -2).Spikes(x: 2.5f, z: 10, width: 9).Neutrals(5, x: 4, z: 17).ItemAnchor(x: -5, z: 19);

    private static RoadPiece Bouncers() => Piece(length: 50, hardness: 2).ForBeginners()
        .BouncingMace(x: -1, z: -9).Neutrals(4, x: -5, z: -3).BouncingMace(x: 1, z: 8, startsHigh: true).Neutrals(5, x: 4.5f, z: 15).ItemAnchor(x: 5, z: -6);

    private static RoadPiece JackInTheBox() => Piece(length: 50, hardness: 2).ForBeginners()
        .Spring(z: -13, Right).Neutrals(5, x: 3.4f, z: -3).Spring(z: 9, Left).Neutrals(4, x: -3.4f, z: 19).ItemAnchor(x: -4.5f, z: -4);

    /// <summary>The button springs the saw on the gunmen.</summary>
    private static RoadPiece Ambush() => Piece(length: 50, hardness: 2).ForBeginners()
        .AmbushSaw(z: 8, buttonX: -4.5f).GunmenAt(5, x: 1, z: 8).Neutrals(3, x: 4.5f, z: -16).Neutrals(6, x: 3, z: 16).ItemAnchor(x: -5, z: 18);

    private static RoadPiece Tollgate() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(3, x: 4.5f, z: -17).TollBar(z: 7, hinge: Left, buttonX: -4).Neutrals(7, x: -3.5f, z: 15).ItemAnchor(x: 5.4f, z: 16);

    private static RoadPiece Shunting() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: 4, z: -17).Cart(z: -4).Neutrals(5, x: -4, z: 5).Kegs(2, x: 0.6f, z: 16).ItemAnchor(x: 5, z: 14);

    private static RoadPiece Woodsman() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: -4.5f, z: -17).Axe(z: 0).Neutrals(6, x: 3.8f, z: 11).ItemAnchor(x: -4, z: 14);

    /// <summary>The larger huddle stands behind the gunmen.</summary>
    private static RoadPiece Picket() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(3, x: 4.6f, z: -14).GunmenAt(3, x: -2, z: 4).Neutrals(8, x: -4, z: 10).Kegs(2, x: 2, z: 18).ItemAnchor(x: 5, z: 10);

    private static RoadPiece Shuffle() => Piece(length: 50, hardness: 2).ForBeginners()
        .Neutrals(4, x: 4, z: -18).ShufflingBlock(z: -2, Right).Neutrals(5, x: -4.2f, z: 8).SlidingPanel(z: 19, from: Left).ItemAnchor(x: 4.5f, z: 10);

    /// <summary>The button drops the weight on the gunmen who guard the huddle.</summary>
    private static RoadPiece Anvil() => Piece(length: 50, hardness: 2).ForBeginners()
        .Weight(x: -1.5f, z: 8, buttonX: 4.5f).GunmenAt(3, x: -1.5f, z: 8).Neutrals(3, x: -4.6f, z: -17).Neutrals(7, x: -3, z: 15).ItemAnchor(x: 5, z: 16);
}
