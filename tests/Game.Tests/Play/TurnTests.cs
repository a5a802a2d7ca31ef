/*
 * Plays the level with a right turn and checks the crowd, the camera and the directions of
 * movement during the turn and after it. The constructor steers the bot until the turn has begun,
 * so a test starts with the crowd entering it. From there a test either lets the bot play on,
 * lifts the pointer or kills members, and then looks at the state that Sights reads from the game.
 */
using MusterRoad.Game.Core.Flow;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Game.Tests.Play;

public sealed class TurnTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this game is not shared between
    /// them.
    /// </summary>
    private readonly Player game = Levels.Open(Levels.WithRightTurn);
    private readonly LevelPlay play;

    public TurnTests() => play = new LevelPlay(game).Until(() => IsTurning, "a turn");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The centre member has to stay in the middle half of the screen, checked every tenth of a
    /// second until the turn ends.
    /// </summary>
    [Fact]
    public void A_turn_takes_the_crowd_and_the_camera_onto_the_new_straight()
    {
        while (IsTurning)
        {
            var pixel = game.World.Camera!.ToScreen(Crowd.CenterChar!.Position);
            Assert.InRange(pixel.X, Screen.Width / 4, Screen.Width * 3 / 4);
            play.For(0.1f);
        }
        AssertHeadingRight();
    }

    [Fact]
    public void A_turn_waits_while_the_pointer_is_up()
    {
        // Half a second in, the crowd is in the middle of the turn, so standing still is due to
        // the released pointer alone.
        play.For(0.5f);
        game.World.Pointer.Release();
        var places = Crowd.AlliesCrowd.Select(member => member.Position).ToList();
        game.Wait(2);
        Assert.True(IsTurning);
        Assert.Equal(places, Crowd.AlliesCrowd.Select(member => member.Position));
    }

    [Fact]
    public void The_turn_is_over_when_all_who_were_still_in_it_have_died()
    {
        play.For(1).Until(() => !Crowd.AlliesStatus.TrueForAll(member => member.turning), "the first member through");
        // FindAll returns a new list, so killing members does not disturb the loop.
        foreach (var straggler in Crowd.AlliesStatus.FindAll(member => member.turning))
            Crowd.KillAnAlly(straggler.Owner);
        Assert.False(IsTurning);
        AssertHeadingRight();
    }

    [Fact]
    public void A_crowd_that_dies_in_a_turn_leaves_the_next_one_steerable()
    {
        play.For(0.5f);
        foreach (var member in Crowd.AlliesCrowd.ToList())
            Crowd.KillAnAlly(member);
        Assert.Equal("died", play.Play().Outcome);

        // Turn state left over from the dead crowd would spoil this drag, which has to bring the
        // first member to 3 on the sideways axis.
        game.ReachMenu().Drag(Screen.Centre, Screen.Centre + new Vector2(135, 0), seconds: 1);
        Assert.Equal(3, Crowd.AlliesCrowd[0].Position.X, 0.1f);
    }

    /// <summary>
    /// Before the turn the road runs along +Z. After a right turn forward is +X and right is -Z,
    /// the camera looks along 90 degrees, and its offset of -16 on X keeps it behind the crowd.
    /// </summary>
    private static void AssertHeadingRight()
    {
        Assert.Equal((Vector3.Right, Vector3.Back), (Movement.ForwardDirection, Movement.RightDirection));
        Assert.All(Crowd.AlliesCrowd, member => Assert.InRange(Movement.LateralOf(member.Position), -7.1f, 7.1f));
        var camera = GameMaster.Instance.cameraController.rigCamera;
        Assert.Equal(new Vector3(-16, 14, 0), camera.Offset);
        Assert.Equal(90, camera.Owner.Angles.Y, 0.01f);
    }
}
