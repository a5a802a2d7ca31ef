/*
 * Builds the dangers that stay at one spot on the road. Each method on RoadPiece hands Put a
 * factory for the trap with its place, and returns the piece so that calls chain. The factories
 * draw with TrapArt, gain their deadly shape through Killing, and take their movement from
 * components; the keg alone skips Killing and breaks by its own rule. Saw and SpikeField also
 * serve the button-fired traps in SprungTraps.
 */
using MusterRoad.Content.Effects;
using MusterRoad.Content.Road;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Hazards;
using MusterRoad.Game.Play.Obstacles.Looping;
using MusterRoad.Game.Play.Obstacles.Sprung;
using static MusterRoad.Content.Traps.Peril;
using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Content.Traps;

/// <summary>Dangers that keep their place on the road.</summary>
public static class StandingTraps
{
    /// <summary>
    /// Between keg centres along X, in a row centred on x: three kegs stand at -1.45, 0 and 1.45
    /// from it, with the middle one 0.5 further along Z.
    /// </summary>
    private const float KegSpacing = 1.45f;

    /// <summary>
    /// Track names must match the child names in BearTrap. The jaws overshoot to 86, spring back to
    /// 72 and settle at 84, while Bite comes up 3 just before they meet and drops again by 0.4, so
    /// a shut trap no longer kills.
    /// </summary>
    private static readonly ClipSet BearTrapClips = new(Clip.Once(Obstacle31_BearTrap.Clip, 0.7f)
        .Rotate("Right Jaw", (0, 0, 0, 0), (0.16f, 0, 0, 86), (0.26f, 0, 0, 72), (0.36f, 0, 0, 84))
        .Rotate("Left Jaw", (0, 0, 0, 0), (0.16f, 0, 0, 86), (0.26f, 0, 0, 72), (0.36f, 0, 0, 84))
        .Move("Bite", (0.1f, 0, 0, 0), (0.14f, 0, 3, 0), (0.36f, 0, 3, 0), (0.4f, 0, 0, 0)));

    extension(RoadPiece piece)
    {
        // The deadly box is a little taller and deeper than the block, to take in part of its
        // points. A width of 6 gets two blasts, at -1.5 and 1.5.
        public RoadPiece Barricade(float x, float z, float width) => piece.Put(
            () => Part("Barricade", TrapArt.SpikedBlock(width, 1.5f, 1.2f)).Killing(Standing(width, 2, 1.6f)), x, z);

        public RoadPiece StandingSaw(float x, float z) => piece.Put(() => new SceneObject("Standing Saw").Holding(
            Marking(TrapArt.Track(4.6f)), Saw(x: 0).With(new Obstacle5_Saw_GoAround())), x, z);

        /// <summary>A row of powder kegs. Each takes one member, boosted or not.</summary>
        public RoadPiece Kegs(int count, float x, float z) => Enumerable.Range(0, count)
            .Aggregate(piece, (road, i) => road.Put(Keg, x + KegSpacing * (i - (count - 1) / 2f), z + i % 2 * 0.5f));

        /// <summary>Spikes that stab up every three seconds.</summary>
        public RoadPiece Spikes(float x, float z, float width) => piece.Put(() => SpikeField(width, stabbing: true), x, z);

        /// <summary>A mace that swells to 2.4 in radius.</summary>
        public RoadPiece Puffer(float x, float z) => piece.Put(() => new SceneObject("Puffer").Holding(
            Marking(TrapArt.Bullseye(2.4f)),
            new SceneObject("Swelling").With(new Obstacle3_ImmobileSphere()).Holding(Mace(1.6f).At(0, 1.2f))), x, z);

        // The starting height and initOnAir must agree, so both come from startsHigh.
        public RoadPiece BouncingMace(float x, float z, bool startsHigh = false) =>
            piece.Put(() => new SceneObject("Bouncing Mace").Holding(
                Marking(TrapArt.Bullseye(2)),
                new SceneObject("Bouncing").At(0, startsHigh ? OBS2_MOBILE_SPHERE_JUMPING_HEIGHT : 0)
                    .With(new Obstacle2_MobileSphere { initOnAir = startsHigh }).Holding(Mace(1.9f).At(0, 1.6f))), x, z);

        /// <summary>A spiked beam, 7.2 long, that turns on a post.</summary>
        public RoadPiece Rotor(float x, float z, bool clockwise = true) => piece.Put(() => new SceneObject("Rotor").Holding(
            Marking(TrapArt.Bullseye(1.3f)),
            new SceneObject("Beam").At(0, 1)
                .Holding(Part("Pole", TrapArt.SpikedPole(7.2f, 0.4f)).At(-3.6f, 0), Part("Hub", TrapArt.Mace))
                .Killing(Collider.Box(new(7.2f, 1.4f, 1.2f)))
                .With(new Obstacle_SelfSpinner { spinningAxis = Axis.Y, timePerRound = 3, clockwise = clockwise })), x, z);

        /// <summary>Snaps once, on whoever is within 1.4 of its plate.</summary>
        public RoadPiece BearTrap(float x, float z) => piece.Put(BearTrap, x, z);
    }

    /// <summary>A spinning blade, partly sunk in the road.</summary>
    internal static SceneObject Saw(float x, float y = 0.9f)
    {
        const float Radius = 2;
        // The pitch lays the cylinder's axis along Z, as the upright blade needs. Only the child
        // blade spins, which leaves the outer object free for a caller's mover.
        return new SceneObject("Saw").At(x, y).Killing(Collider.Cylinder(Radius - 0.15f, 0.4f), pitch: 90).Holding(
            Part("Blade", TrapArt.SawBlade).Scaled(Radius)
                .With(new Obstacle_SelfSpinner { spinningAxis = Axis.Z, timePerRound = 0.8f }));
    }

    /// <summary>
    /// The sphere is a child of the scaled part and grows with it: a radius of 1.6 kills out to
    /// 1.52.
    /// </summary>
    internal static SceneObject Mace(float radius) => Part("Mace", TrapArt.Mace).Scaled(radius).Killing(Collider.Sphere(0.95f));

    internal static SceneObject SpikeField(float width, bool stabbing)
    {
        const float Depth = 3.6f;
        // Stakes 2.3 tall rest at -2.4, so their tips lie 0.1 under the road. The deadly box is
        // narrower than the hatch by 0.5, so width must exceed that.
        return new SceneObject("Spikes").Holding(
            Marking(TrapArt.Hatch(width, Depth)),
            Part("Stakes", TrapArt.Stakes(width, Depth)).At(0, -2.4f).Killing(Standing(width - 0.5f, 2, Depth - 0.6f))
                .With(new Obstacle12_StabbingSpikes_Stab { stabbing = stabbing }));
    }

    private static SceneObject Keg()
    {
        // The collider's part and FragileObstacle must share this one body.
        var body = new RigidBody { IsHeld = true, Bounce = 0 };
        return new SceneObject("Keg").Holding(Part("Keg", TrapArt.Keg).At(0, 0.9f)
            .Tagged(Tags.Fragile).OnLayer(Layers.Obstacle).With(
                Collider.Box(new(1.1f, 1.5f, 1.1f)), body,
                new FragileObstacle { rig = body, Burst = () => Effect.Explosion().Scaled(0.45f).PlayingWhenShown() }));
    }

    /// <summary>
    /// Bite has no mesh and waits at -3, its top 1 below the road, until the clip lifts it to road
    /// level.
    /// </summary>
    private static SceneObject BearTrap() => Part("Bear Trap", TrapArt.JawPlate).With(new Animator(BearTrapClips)).Holding(
        Part("Right Jaw", TrapArt.Jaw).At(0, 0.18f),
        Part("Left Jaw", TrapArt.Jaw).At(0, 0.18f).Turned(yaw: 180),
        new SceneObject("Bite").At(0, -3).Killing(Standing(2, 2, 2.8f)),
        RampsAndPads.Trigger(2.2f, 2, new Obstacle31_BearTrap()));
}
