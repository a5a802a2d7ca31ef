/*
 * Shows that the bot steers round traps, by sending it and a blind player down the same road.
 * Touches builds a trap at z 40, runs the level to its end and returns how often an ally met it.
 * The blind run must touch the trap, or the bot's clean run would prove nothing.
 */
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Play;

public sealed class BotTests
{
    [Theory]
    [InlineData("wall")]
    [InlineData("slider")]
    [InlineData("spinner")]
    [InlineData("stamp")]
    public void The_bot_gets_a_crowd_past_a_trap_that_a_blind_player_runs_into(string trap)
    {
        Assert.NotEqual(0, Touches(trap, isBlind: true));
        Assert.Equal(0, Touches(trap, isBlind: false));
    }

    private static int Touches(string kind, bool isBlind)
    {
        using var game = Levels.Open(Levels.Plain);
        var counter = new TouchCounter();
        var trap = new SceneObject(kind).Tagged(Tags.Deadly).OnLayer(Layers.Obstacle).With(counter);
        game.World.Spawn(trap.At(0, 1, 40), LevelController.Instance.Owner);
        SetUp(trap, kind);
        new LevelPlay(game, isBlind).Until(() => Sights.IsAtRoadsEnd, "the road's end");
        return counter.Touches;
    }

    private static void SetUp(SceneObject trap, string kind)
    {
        // The wall covers x -8 to 2 and leaves the right free; the slider shifts a gap from side
        // to side. The stamp is 16 wide, so there is no way round it and the bot has to wait until
        // it is up.
        switch (kind)
        {
            case "wall":
                trap.At(-3, 1, 40).With(Collider.Box(new(10, 2, 1)));
                break;
            case "slider":
                trap.At(-5, 1, 40).With(Collider.Box(new(6, 2, 1)));
                trap.TweenPosition(Axis.X, 5, 2.5f).Ease(Ease.InOutQuad).Loop(yoyo: true);
                break;
            case "spinner":
                trap.With(Collider.Box(new(13, 1, 1))).TweenSpin(new(0, 360, 0), 6).Ease(Ease.Linear).Loop();
                break;
            default:
                trap.With(Collider.Box(new(16, 2, 2))).TweenPosition(Axis.Y, 6, 1.6f).Ease(Ease.InOutQuad).Loop(yoyo: true);
                break;
        }
    }

    private sealed class TouchCounter : Component
    {
        public int Touches { get; private set; }

        /// <summary>
        /// One member may count more than once, which does no harm since the tests only ask for
        /// zero or not.
        /// </summary>
        protected override void OnContactEnter(Collider other) => Touches += other.Layer == Layers.Ally ? 1 : 0;
    }
}
