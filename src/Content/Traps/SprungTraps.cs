using MusterRoad.Content.Road;
using MusterRoad.Game.Core;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Obstacles.Sprung;
using static MusterRoad.Content.Traps.Peril;

namespace MusterRoad.Content.Traps;

/// <summary>Traps that wait for the crowd. A button lies <see cref="Fuse"/> before the trap that it fires.</summary>
public static class SprungTraps
{
    /// <summary>Half a second's run longer than a gunman's reach, so that the trap strikes first.</summary>
    private const float Fuse = Gunmen.Reach + 6;

    private static readonly ClipSet ButtonClips = new(
        Clip.Once(Utilities.BUTTON_CLICKED_TRIGGER, 0.3f).Move("Cap", (0, 0, 0, 0), (0.4f, 0, -0.42f, 0), (1, 0, -0.36f, 0)));

    private static readonly ClipSet FenceClips = new(
        Clip.Once(Utilities.BUTTON_CLICKED_TRIGGER, 0.7f).Move("Stakes", (0, 0, 0, 0), (0.25f, 0, 0.25f, 0), (1, 0, -2.4f, 0)));

    private static readonly ClipSet WeightClips = new(Clip.Once(Obstacle22.Clip, 1.2f)
        .Move("Weight", (0, 0, 0, 0), (0.08f, 0, 0.3f, 0), (0.26f, 0, -5.6f, 0), (0.5f, 0, -5.6f, 0), (1, 0, 0, 0))
        .Scale("Chain", (0, 1, 1, 1), (0.08f, 1, 0.5f, 1), (0.26f, 1, 10.3f, 1), (0.5f, 1, 10.3f, 1), (1, 1, 1, 1)));

    private static readonly ClipSet GloveClips = new(Clip.Once(Obstacle_Boxing.Clip, 1.1f)
        .Move("Glove", (0, 0, 0, 0), (0.1f, -0.3f, 0, 0), (0.36f, 10.5f, 0, 0), (0.5f, 9.6f, 0, 0), (1, 0, 0, 0))
        .Scale("Coil", (0, 1, 1, 1), (0.1f, 0.5f, 1, 1), (0.36f, 18.5f, 1, 1), (0.5f, 17, 1, 1), (1, 1, 1, 1)));

    extension(RoadPiece piece)
    {
        /// <summary>A boom over all but the far kerb, which its button raises.</summary>
        public RoadPiece TollBar(float z, Side hinge, float buttonX) => piece.Wired(Kerb * (int)hinge, z, buttonX, () =>
            Part("Toll Bar", TrapArt.Plinth(1.5f)).At(Kerb * (int)hinge, 0).Facing(hinge)
                .Holding(MovingTraps.Boom(10.5f).With(new Obstacle15_SpikeBarrier_Open())));

        /// <summary>A saw that its button sends across the whole road, through whoever stands there.</summary>
        public RoadPiece AmbushSaw(float z, float buttonX) => piece.Wired(buttonX, z, buttonX, () =>
            Marking(TrapArt.Track(RoadWidth))
                .Holding(StandingTraps.Saw(x: 5.5f, y: -2.1f).With(new Obstacle5_Saw_ManualTrigger())));

        /// <summary>Spikes that sleep until their button is pressed, and then never stop.</summary>
        public RoadPiece AmbushSpikes(float x, float z, float width, float buttonX) =>
            piece.Wired(x, z, buttonX, () => StandingTraps.SpikeField(width, stabbing: false).At(x, 0));

        public RoadPiece Weight(float x, float z, float buttonX) => piece.Wired(x, z, buttonX, () =>
        {
            var animator = new Animator(WeightClips);
            return Gantry("Crusher").With(animator, new Obstacle22 { anim = animator }).Holding(
                Marking(TrapArt.Bullseye(2.6f)).At(x, 0),
                Overhead("Chain", TrapArt.Chain).At(x, TrapArt.GantryHeight).Scaled(1, 0.1f, 1),
                Overhead("Weight", TrapArt.Weight).At(x, 5.6f).Killing(Standing(4.4f, 2.6f, 4.4f)));
        });

        /// <summary>A glove that its button sends across the whole road.</summary>
        public RoadPiece Glove(float z, Side side, float buttonX) => piece.Wired(buttonX, z, buttonX, () =>
            Part("Cabinet", TrapArt.Plinth(3)).At(8.4f * (int)side, 0).Facing(side).With(new Obstacle30_BoxingStuff()).Holding(
                Marking(TrapArt.Track(RoadWidth)).At(8.4f, 0),
                new SceneObject("Punch").At(0.3f, 1.4f).With(new Animator(GloveClips), new Obstacle_Boxing()).Holding(
                    Part("Coil", TrapArt.Coil).Scaled(0.65f, 0.7f, 0.8f),
                    Part("Glove", TrapArt.Glove).At(0.9f, 0).Killing(Collider.Sphere(1.3f, Vector3.Right * 1.3f)))));

        /// <summary>A fence of stakes that sinks into the road when its button is pressed.</summary>
        public RoadPiece SinkingFence(float x, float z, float width, float buttonX) =>
            piece.Put(() => new SceneObject("Sinking Fence").With(new Animator(FenceClips)).Holding(
                Marking(TrapArt.Hatch(width, 1.2f)).At(x, 0),
                Part("Stakes", TrapArt.Stakes(width, 1.2f)).At(x, 0).Killing(Standing(width - 0.5f, 2, 0.6f)),
                Button(buttonX, buttonX, new())), 0, z);

        /// <summary>A boulder that drops from a gantry when the crowd is 34 away, and bowls down one side of the road.</summary>
        public RoadPiece Boulder(float z, Side side) => piece.Put(() => Boulder((int)side), 0, z);

        /// <summary>A trap and its button, whose cable leads to <paramref name="x"/>.</summary>
        private RoadPiece Wired(float x, float z, float buttonX, Template trap) => piece.Put(() =>
        {
            var built = trap();
            var elements = built.AllInChildren<Obstacle_Trigger_Interface>();
            return new SceneObject("Wired Trap")
                .Holding(built, Button(buttonX, x, new() { usingScript = true, trapElements = [.. elements] }));
        }, 0, z);
    }

    private static SceneObject Button(float x, float trapX, TriggerButton rule) =>
        Part("Button", TrapArt.ButtonRim).At(x, 0, -Fuse).With(new Animator(ButtonClips), rule).Holding(
            Part("Cap", TrapArt.ButtonCap),
            Marking(TrapArt.Cable(trapX - x, Fuse)),
            new SceneObject("Trigger").Tagged(Tags.Button).OnLayer(Layers.RoadTrigger).With(Collider.Cylinder(1.2f, 2)));

    private static SceneObject Boulder(int side)
    {
        const float Radius = 1.9f;
        var x = 4.6f * side;
        var ball = new SceneObject("Boulder").At(x, TrapArt.GantryHeight + 0.5f + Radius).Killing(Collider.Sphere(Radius));
        ball.Add(Part("Rock", TrapArt.Boulder).Scaled(Radius).With(new RollsAlong(Radius)));
        var trap = Gantry("Boulder Run").Holding(ball, Marking(TrapArt.Bullseye(2)).At(x, 0, -3));
        return trap.Holding(RampsAndPads.Trigger(16, 1, new Obstacle_RollingBall
        {
            theBall = ball,
            tranPaths =
            [
                trap.Add("Landing", x, Radius, -3), trap.Add("Bowling", x - side, Radius, -14),
                trap.Add("Kerb", x + side, Radius + 0.6f, -24), trap.Add("Overboard", 12 * side, 1, -29),
                trap.Add("Abyss", 14 * side, -12, -32),
            ],
            pathType = PathKind.CatmullRom,
            duration = 1.6f,
        }).At(0, 0, -34));
    }
}
