/*
 * Builds the traps that slide, swing, slam, stab, flip or roll across the road. The extension
 * methods hand a template to the road piece at a given z, and the private builders below make the
 * larger traps. In each, a component drives the moving part, while ground markings sit beside it
 * and stay still. Start positions and component settings describe the same path and must be
 * changed together. Casting Side to int gives a sign, negative for left.
 */
using MusterRoad.Content.Road;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Play.Obstacles.Looping;
using static MusterRoad.Content.Traps.Peril;
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Content.Traps;

/// <summary>Dangers that sweep the road in a rhythm, which a player can read and wait for.</summary>
public static class MovingTraps
{
    /// <summary>
    /// Sizes the gate's art, its killing box and its track, and sets its offset from the tower.
    /// </summary>
    private const float GateWidth = 7.2f;
    /// <summary>
    /// The saw starts at half of this and travels all of it, from 5.4 on one side to 5.4 on the
    /// other.
    /// </summary>
    private const float Run = 10.8f;

    extension(RoadPiece piece)
    {
        // The starting side and moveFromLeft must agree, or the saw would head away from the road.
        public RoadPiece SlidingSaw(float z, Side from) => piece.OnTrack("Sliding Saw", z, () =>
            StandingTraps.Saw(Run / 2 * (int)from).With(
                new Obstacle5_Saw_Horizontal_Movement { moving = true, moveFromLeft = from == Side.Left, movementRange = Run }));

        // The component is given no range here, so the start is taken from half the shared
        // constant instead of Run.
        public RoadPiece SlidingPanel(float z, Side from) => piece.OnTrack("Sliding Panel", z, () =>
            Block(2.8f, 3.6f, 0.7f).At(OBS1_MOVING_PANEL_HORIZONTAL_MOVEMENT_RANGE / 2 * (int)from, 0)
                .With(new Obstacle1_MovingPanel { horizontalMove = true, movingFromLeft = from == Side.Left }));

        /// <summary>A long block that shuffles between a kerb and the middle.</summary>
        public RoadPiece ShufflingBlock(float z, Side side) => piece.OnTrack("Shuffling Block", z, () =>
            Block(3.3f, 1.3f, 6).At(side == Side.Right ? 5.6f : -0.6f, 0)
                .With(new Obstacle1_MovingLongBox { moving = true, movingTime = 1.6f }));

        // Starts at 5.2 with a range of 10.4, twice as much, which keeps the path centred on the
        // road.
        public RoadPiece Cart(float z) => piece.OnTrack("Cart", z, () =>
            Part("Cart", TrapArt.Cart).At(5.2f, 0).Killing(Standing(3.6f, 2.2f, 1.7f))
                .With(new Obstacle_XMovement { moving = true, movingRange = 10.4f, movingTime = 1.5f, stallTime = 0.9f }));

        // The killing box is 0.4 smaller each way than the size given to the art. Wearing the
        // theme's material lets the bed follow the level's palette.
        public RoadPiece SpikeBed(float z) => piece.OnTrack("Spike Bed", z, () =>
            new SceneObject("Bed").At(OBS13_SPIKEPIT_MOVEMENT_RANGE / 2, 0)
                .Shows(TrapArt.SpikeBed(4.4f, 3.6f), ThemeMaterials.Current.SpikePit)
                .Killing(Standing(4, 1.2f, 3.2f)).With(new Obstacle13_SpikePit { movingTime = 3 }));

        /// <summary>A gate that slides down a tower on the kerb and shuts its half of the road.</summary>
        public RoadPiece Portcullis(float z, Side side, bool startsOpen = false) =>
            piece.Put(() => Portcullis(startsOpen).Facing(side), Kerb * (int)side, z);

        // The blade's origin is its pivot at the top of the gantry. The box hangs 7.3 below it, so
        // turning the blade carries the box along the arc.
        public RoadPiece Axe(float z, Side from = Side.Left) => piece.Put(() => Gantry("Axe").Facing(from).Holding(
            Marking(TrapArt.Track(9)),
            Overhead("Blade", TrapArt.Axe).At(0, TrapArt.GantryHeight)
                .Killing(Collider.Box(new(4.3f, 2.4f, 0.4f), new(0, -7.3f, 0))).With(new Obstacle9_Axe())), 0, z);

        /// <summary>Two maces on chains. One always hangs in the middle.</summary>
        public RoadPiece Pendulums(float z) => piece.Put(Pendulums, 0, z);

        /// <summary>Slams on the half of the road on its side.</summary>
        public RoadPiece Hammer(float z, Side side) => piece.Put(() => Hammer().Facing(side), Kerb * (int)side, z);

        /// <summary>Leaps from a kerb to the middle.</summary>
        public RoadPiece Spring(float z, Side side) => piece.Put(() => Spring().Facing(side), Kerb * (int)side, z);

        /// <summary>Stabs from a kerb to two units short of the middle.</summary>
        public RoadPiece SpikeWall(float z, Side side) => piece.Put(() => SpikeWall(side), 0, z);

        /// <summary>A boom that lies on one half of the road, then throws itself over to the other.</summary>
        public RoadPiece FlippingBoom(float z, Side from) => piece.Put(() => FlippingBoom().Facing((Side)(-(int)from)), 0, z);

        /// <summary>A roller, 6 wide, that comes 8 units towards the crowd and goes back under the road.</summary>
        public RoadPiece Roller(float x, float z) => piece.Put(Roller, x, z);

        // Puts the runner beside a full-width track under one parent in the middle of the road.
        // The runner's own x is thus a road position, and its movement leaves the track where it
        // is.
        private RoadPiece OnTrack(string name, float z, Template runner) =>
            piece.Put(() => new SceneObject(name).Holding(Marking(TrapArt.Track(RoadWidth)), runner()), 0, z);
    }

    /// <summary>A spiked pole that pivots on a plinth and lies along +X.</summary>
    internal static SceneObject Boom(float length) => Part("Boom", TrapArt.SpikedPole(length, 0.45f)).At(0, 0.95f)
        .Killing(Collider.Box(new(length, 1.5f, 1.5f), new(length / 2, 0, 0)));

    /// <summary>
    /// Makes the killing box 0.5 taller and 0.4 deeper than the block: 2.8 by 3.6 by 0.7 becomes
    /// 2.8 by 4.1 by 1.1.
    /// </summary>
    private static SceneObject Block(float width, float height, float depth) =>
        Part("Block", TrapArt.SpikedBlock(width, height, depth)).Killing(Standing(width, height + 0.5f, depth + 0.4f));

    /// <summary>
    /// Built with +X pointing from the kerb to the middle; the caller's Facing turns it for either
    /// side. Centring the gate at Kerb - 3.6 puts its inner edge exactly on the middle. A gate that
    /// starts open must be both raised and told that it moves from the top.
    /// </summary>
    private static SceneObject Portcullis(bool startsOpen) => Part("Portcullis", TrapArt.GateTower).Holding(
        Marking(TrapArt.Track(GateWidth)).At(Kerb - GateWidth / 2, 0),
        Overhead("Gate", TrapArt.Portcullis(GateWidth))
            .At(Kerb - GateWidth / 2, startsOpen ? OBS1_MOVING_PANEL_VERTICAL_MOVEMENT_RANGE : 0)
            .Killing(Standing(GateWidth, 3.2f, 0.6f))
            .With(new Obstacle1_MovingPanel { verticalMovingTime = 1.5f, movingFromTop = startsOpen }));

    private static SceneObject Pendulums()
    {
        // Kept in variables because the gantry holds the same two chains that the component
        // rotates.
        var (left, right) = (Pendulum(-1.3f), Pendulum(1.3f));
        return Gantry("Pendulums").Holding(left, right, Marking(TrapArt.Track(RoadWidth)))
            .With(new Obstacle19_DualRotatingPendulums { rotatingPart1 = left, rotatingPart2 = right });

        // The mace hangs 7.2 below the chain's pivot, so rotating the chain swings it.
        static SceneObject Pendulum(float x) =>
            Overhead("Chain", TrapArt.Chain).At(x, TrapArt.GantryHeight).Holding(StandingTraps.Mace(1.4f).At(0, -7.2f));
    }

    /// <summary>
    /// The head's box is centred 5 from the pivot, as is the bullseye, so the mark shows where it
    /// lands. The handle's box ends at 3.3 and the head's begins at 3.25, leaving no gap.
    /// </summary>
    private static SceneObject Hammer() => Part("Hammer", TrapArt.Plinth(2.4f)).Holding(
        Marking(TrapArt.Bullseye(2.1f)).At(5, 0),
        Part("Head", TrapArt.Hammer).At(0, 1.85f).Turned(roll: 45).With(new Obstacle8_SlamHammer())
            .Killing(Collider.Box(new(3.5f, 3.6f, 3.1f), new(5, 0, 0)))
            .Holding(Edge(Collider.Box(new(3.3f, 0.6f, 0.6f), new(1.65f, 0, 0)))));

    /// <summary>
    /// Coil, face and killing box belong to the leaping object and move as one; plinth and track
    /// stay put.
    /// </summary>
    private static SceneObject Spring() => Part("Spring", TrapArt.Plinth(2.6f)).Holding(
        Marking(TrapArt.Track(6.6f)).At(4.1f, 0),
        new SceneObject("Leaping").At(0.6f, 1.25f).With(new Obstacle4_Springs_Bounce())
            .Killing(Collider.Box(new(4.2f, 2, 2), new(2.1f, 0, 0)))
            .Holding(Part("Coil", TrapArt.Coil).Scaled(3, 1, 1), Part("Face", TrapArt.SpikeFace(2.3f, 2.3f)).At(3.4f, 0)));

    /// <summary>
    /// Laid out in road coordinates and placed at x = 0, unlike the kerb traps, because the rule's
    /// direction does not depend on the side.
    /// </summary>
    private static SceneObject SpikeWall(Side side)
    {
        // The first move takes the left wall from -3 to -7.2, and the right one from 11.4 to 7.2,
        // so both are then drawn back equally far.
        const float Range = 4.2f, Stabbed = 3;
        // The rule's first move is one range to the left, wherever the wall stands.
        var start = side == Side.Left ? -Stabbed : Stabbed + 2 * Range;
        // The box reaches 0.8 ahead of the wall's origin, so at 3 from the middle its front stops
        // 2.2 short.
        var wall = Part("Wall", TrapArt.SpikeFace(2.6f, 4.6f)).Facing(side).Holding(Part("Ram", TrapArt.Ram))
            .Killing(Collider.Box(new(5.6f, 2.6f, 4.2f), new(-2, 0, 0)));
        // Only the wall inside is turned to its side. The object that moves is not, so left keeps
        // its meaning for the rule.
        return new SceneObject("Spike Wall").Holding(
            Part("Housing", TrapArt.RamHousing).At(7.9f * (int)side, 0).Facing(side),
            Marking(TrapArt.Track(5.6f)).At(4.8f * (int)side, 0),
            new SceneObject("Stabbing").At(start, 1.35f).Holding(wall)
                .With(new Obstacle11_SpikeWall_Stab { leftSide = side == Side.Left, movementRange = Range }));
    }

    /// <summary>
    /// The boom lies along +X from a pivot in the middle. Facing a kerb trap to its side points +X
    /// away from that side, which is why the caller passes the opposite of the side where the boom
    /// should lie.
    /// </summary>
    private static SceneObject FlippingBoom() => new SceneObject("Flipping Boom").Holding(
        Marking(TrapArt.Track(RoadWidth)),
        Part("Pivot", TrapArt.Plinth(1.5f)).Killing(Standing(1.3f, 1.5f, 1.8f))
            .Holding(Boom(6.8f).With(new Obstacle15_SpikeBarrier_Spin())));

    /// <summary>
    /// The hatches mark both ends of the run, so the second one's -8 must match zRange. The drum's
    /// box tops out at 2.3, and a drop of 2.8 takes it below the road. Spin sits on the pole, a
    /// child shifted by -3 to centre its length of 6, so that it turns neither the box nor the
    /// path.
    /// </summary>
    private static SceneObject Roller() => new SceneObject("Roller").Holding(
        Marking(TrapArt.Hatch(6.4f, 2.6f)),
        Marking(TrapArt.Hatch(6.4f, 2.6f)).At(0, 0, -8),
        new SceneObject("Drum").At(0, 1.2f).Killing(Collider.Box(new(6, 2.2f, 2.2f)))
            .With(new Obstacle16_RollingSpikeCylinder_Movement { yRange = 2.8f, zRange = 8, phaseTime = 1, stallTime = 0.15f })
            .Holding(Part("Pole", TrapArt.SpikedPole(6, 0.85f)).At(-3, 0)
                .With(new Obstacle_SelfSpinner { spinningAxis = Axis.X, timePerRound = 1.2f, clockwise = false })));
}
