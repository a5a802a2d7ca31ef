/*
 * Lays out the harder pieces as chains of calls that put traps, huddles of neutrals and an item
 * anchor on a bare road. A piece is centred on z = 0, so a length of 50 runs from -25 to 25 and
 * one of 75 from -37.5 to 37.5; the crowd enters at the low end. Negative x is left. The z values,
 * not the order of the calls, say what is met first.
 */
using MusterRoad.Content.Traps;
using static MusterRoad.Content.Road.RoadPiece;
using static MusterRoad.Content.Traps.Side;

namespace MusterRoad.Content.Road.Pieces;

// Hardness 3 and 4. A piece of hardness 4 only ever ends a road.
public static partial class Modules
{
    /// <summary>
    /// The huddles stand on opposite sides with both saws between them, so taking both means
    /// crossing the road in the saws' reach.
    /// </summary>
    private static RoadPiece SawAlley() => Piece(length: 50, hardness: 3).ForBeginners()
        .Neutrals(5, x: -4, z: -19)
        .SlidingSaw(z: -6, from: Left).SlidingSaw(z: 9, from: Right)
        .Neutrals(6, x: 4, z: 17).ItemAnchor(x: -5, z: 20);

    /// <summary>
    /// The first huddle and the item anchor are almost level but 8.5 apart, which makes them a
    /// choice.
    /// </summary>
    private static RoadPiece Smithy() => Piece(length: 50, hardness: 3).ForBeginners()
        .Hammer(z: -13, Right).Neutrals(5, x: 4, z: -3).ItemAnchor(x: -4.5f, z: -4)
        .Hammer(z: 9, Left).Neutrals(6, x: -4, z: 19);

    private static RoadPiece Cradle() => Piece(length: 50, hardness: 3).ForBeginners()
        .Neutrals(4, x: 4.5f, z: -18)
        .Pendulums(z: -1)
        .Neutrals(7, x: -4, z: 12).ItemAnchor(x: 5, z: 12);

    /// <summary>The button sends the glove through a whole rank of gunmen.</summary>
    private static RoadPiece Knockout() => Piece(length: 50, hardness: 3).ForBeginners()
        .Glove(z: 9, Left, buttonX: 5).GunmenAt(5, x: -0.2f, z: 9)
        .Neutrals(3, x: -4.6f, z: -12)
        .Neutrals(8, x: -3, z: 16).ItemAnchor(x: 5, z: 18);

    private static RoadPiece Crossfire() => Piece(length: 75, hardness: 3)
        .Neutrals(5, x: -4, z: -28)
        .GunNest(x: -2, z: -4).Neutrals(5, x: 4.6f, z: 0).ItemAnchor(x: -5.5f, z: 4)
        .GunNest(x: 4.5f, z: 26).Neutrals(6, x: -4, z: 24);

    private static RoadPiece Flipper() => Piece(length: 50, hardness: 3)
        .Neutrals(4, x: 4, z: -18)
        .FlippingBoom(z: -1, from: Right)
        .Neutrals(7, x: -4, z: 12).ItemAnchor(x: 4.5f, z: 12);

    /// <summary>
    /// Both gates share z = 0 and only the right one starts open; start them alike and neither side
    /// would be the better way at first.
    /// </summary>
    private static RoadPiece Gatehouse() => Piece(length: 50, hardness: 3)
        .Neutrals(4, x: -4, z: -18)
        .Portcullis(z: 0, Left).Portcullis(z: 0, Right, startsOpen: true)
        .Neutrals(7, x: 4, z: 10).ItemAnchor(x: -4, z: 12);

    /// <summary>
    /// The barricade spans x from 0.7 to 7.3 and shields the item anchor behind it, while the
    /// larger huddle stands on the open left.
    /// </summary>
    private static RoadPiece Quarry() => Piece(length: 75, hardness: 3)
        .Neutrals(5, x: -4, z: -26)
        .Boulder(z: 14, Left).Neutrals(4, x: 4.6f, z: -4)
        .Barricade(x: 4, z: 20, width: 6.6f).Neutrals(7, x: -4, z: 26).ItemAnchor(x: 4.5f, z: 30);

    /// <summary>
    /// The second rotor mirrors the first, in side and in direction.
    /// </summary>
    private static RoadPiece Carousel() => Piece(length: 50, hardness: 3)
        .Rotor(x: -3.6f, z: -10).Neutrals(4, x: 4.5f, z: -8)
        .Rotor(x: 3.6f, z: 13, clockwise: false).Neutrals(6, x: -4.4f, z: 15).ItemAnchor(x: 4, z: 22);

    /// <summary>The spikes that rid the road of its gunmen go on stabbing.</summary>
    private static RoadPiece FalseFloor() => Piece(length: 50, hardness: 3)
        .AmbushSpikes(x: 2.5f, z: 9, width: 9, buttonX: -4.5f).GunmenAt(4, x: 2.5f, z: 9)
        .Neutrals(3, x: 4.5f, z: -12)
        .Neutrals(8, x: 3.5f, z: 16).ItemAnchor(x: -5, z: 16);

    private static RoadPiece Ferry() => Piece(length: 50, hardness: 3)
        .Neutrals(4, x: 4.4f, z: -19)
        .SpikeBed(z: -4).Neutrals(6, x: -4, z: 6).ItemAnchor(x: 5, z: 12)
        .BearTrap(x: 2, z: 18);

    /// <summary>
    /// Five coins over 10 units lie 2.5 apart, at z -9, -6.5, -4, -1.5 and 1, so the middle one is
    /// right between the two walls.
    /// </summary>
    private static RoadPiece Jaws() => Piece(length: 50, hardness: 4)
        .Neutrals(5, x: -4, z: -19)
        .SpikeWall(z: -4, Left).SpikeWall(z: -4, Right).Coins(5, from: (0, -9), to: (0, 1))
        .Kegs(3, x: -1, z: 14).Neutrals(7, x: 4.6f, z: 14).ItemAnchor(x: -5.5f, z: 20);

    private static RoadPiece Gauntlet() => Piece(length: 75, hardness: 4)
        .Axe(z: -24).Neutrals(5, x: 4, z: -14)
        .Axe(z: -2, from: Right).Neutrals(5, x: -4, z: 8)
        .Pendulums(z: 21).Neutrals(6, x: 4, z: 30).ItemAnchor(x: -5, z: 31);

    /// <summary>
    /// Each huddle stands 7 beyond a roller and on its side, so the crowd has to pass the roller
    /// and then swing in behind it.
    /// </summary>
    private static RoadPiece Mangle() => Piece(length: 75, hardness: 4)
        .Roller(x: -3.2f, z: -14).Neutrals(6, x: -4, z: -7)
        .Roller(x: 3.2f, z: 14).Neutrals(7, x: 4, z: 21).ItemAnchor(x: -5, z: 26)
        .Kegs(2, x: 0, z: 32);

    private static RoadPiece NoMansLand() => Piece(length: 75, hardness: 4)
        .Neutrals(5, x: 4, z: -29)
        .GunNest(x: 4.8f, z: -6).BearTrap(x: 1.2f, z: -8).Neutrals(5, x: -4.6f, z: -2)
        .GunNest(x: -4.8f, z: 24).GunmenAt(2, x: -0.6f, z: 26).Neutrals(7, x: 4.4f, z: 27).ItemAnchor(x: -5, z: 32);

    /// <summary>
    /// Traps at z -25, -3 and 20 are each followed by a huddle 8 to 10 further on, which leaves
    /// room to regroup; moving one trap means moving its huddle too.
    /// </summary>
    private static RoadPiece Clockwork() => Piece(length: 75, hardness: 4)
        .Cart(z: -25).Neutrals(5, x: -4, z: -17)
        .FlippingBoom(z: -3, from: Left).Neutrals(5, x: 4, z: 7)
        .SlidingSaw(z: 20, from: Right).Neutrals(6, x: -4, z: 29).ItemAnchor(x: 5, z: 31);
}
