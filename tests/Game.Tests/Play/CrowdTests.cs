/*
 * Checks how the crowd moves and who belongs to it, mostly by working the pointer directly and
 * reading positions after a set time. A level is opened, the pointer is pressed or the bot plays
 * up to an event, and the game is stepped on by frames or seconds. Crowd and Movement show the
 * live level, with the hero as member 0.
 */
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Game.Tests.Play;

public sealed class CrowdTests
{
    private static Vector3 Hero => Crowd.AlliesCrowd[0].Position;

    [Fact]
    public void The_crowd_runs_from_the_starting_press_for_as_long_as_it_is_held()
    {
        using var game = Levels.Open(Levels.Plain);
        game.World.Pointer.Press(Screen.Centre);
        game.Wait(1);
        Assert.Equal(12, Hero.Z, 0.01f);

        // The distance stays at 12 in the second after the release, so the crowd stops at once and
        // does not coast.
        game.World.Pointer.Release();
        game.Wait(1);
        Assert.Equal(12, Hero.Z, 0.01f);
        Assert.Equal(AnimationStates.Idle, Crowd.CharacterAnimators[0].currentState);
    }

    /// <summary>
    /// 135 pixels make 3 units. 500 would make about 11, but the fence holds the hero at 7.
    /// </summary>
    [Theory]
    [InlineData(45, 1)]
    [InlineData(-135, -3)]
    [InlineData(500, 7)]
    [InlineData(-500, -7)]
    public void A_drag_moves_the_crowd_a_unit_for_45_pixels_but_not_past_the_fence(int pixels, float x)
    {
        using var game = Levels.Open(Levels.Plain);
        game.World.Pointer.Press(Screen.Centre);
        // The press gets a frame of its own before the pointer moves.
        game.Step().World.Pointer.Move(Screen.Centre + new Vector2(pixels, 0));
        game.Step(3);
        // While moving sideways the hero turns towards that side; once he has arrived he must look
        // straight ahead again.
        Assert.Equal(Math.Sign(x), Math.Sign(Crowd.AlliesCrowd[0].Angles.Y));

        game.Wait(1.2f);
        Assert.Equal(x, Hero.X, 0.001f);
        Assert.Equal(0, Crowd.AlliesCrowd[0].Angles.Y, 0.001f);
    }

    [Fact]
    public void A_drag_the_other_way_drops_what_was_left_of_the_first()
    {
        using var game = Levels.Open(Levels.Plain);
        game.World.Pointer.Press(Screen.Centre);
        game.Step().World.Pointer.Move(Screen.Centre + new Vector2(270, 0));
        // The first drag asks for 6 units and is cut short after ten frames. Going back 45 pixels
        // then means one unit left of the place reached, not x 5, which is where the two drags
        // would add up to.
        game.Step(10).World.Pointer.Move(Screen.Centre + new Vector2(225, 0));
        var reached = Hero.X;
        game.Wait(0.5f);
        Assert.Equal(reached - 1, Hero.X, 0.001f);
    }

    [Fact]
    public void Neutrals_join_in_the_crowds_colour_and_widen_it()
    {
        using var game = Levels.Open(Levels.Plain);
        new LevelPlay(game, isBlind: true).Until(() => Crowd.AlliesCrowd.Count == 4, "the first huddle");
        Assert.All(Crowd.AlliesStatus, member => Assert.Same(Crowd.allyMaterial1, member.currentSkinnedMesh.Material));

        // The drag is too long on purpose. The outermost member must stop at 7, and it must be
        // somebody other than the hero, or the crowd has not widened.
        game.World.Pointer.Move(Screen.Centre + new Vector2(500, 0));
        game.Wait(0.8f);
        Assert.Equal(7, Crowd.AlliesCrowd.Max(member => member.Position.X), 0.001f);
        Assert.NotSame(Crowd.AlliesCrowd[0], Crowd.RightChar);
    }

    [Fact]
    public void A_level_ends_and_pays_once_however_many_deaths_are_reported()
    {
        using var game = Levels.Open(Levels.Plain);
        new LevelPlay(game).For(0.5f);
        var hero = Crowd.AlliesCrowd[0];
        for (var report = 0; report < 3; report++)
        {
            // The same hero is reported dead three times, 0.8 seconds apart, so the later reports
            // fall into the ending that the first one began. A second payment would show in the 39
            // coins.
            Crowd.KillAnAlly(hero);
            game.Wait(0.8f);
        }
        game.Wait(3);
        Assert.True(UIController.Instance.losePanel.IsLive);
        Assert.Equal(39, PlayerStats.Instance.currentCoins);
    }

    [Fact]
    public void A_ramp_throws_a_member_up_out_of_harms_way_and_it_lands_running()
    {
        using var game = Levels.Open(Levels.WithRamp);
        var hero = Crowd.AlliesStatus[0];
        var play = new LevelPlay(game).Until(() => hero.jumping, "a jump").For(0.3f);
        // Taking immortality from the whole crowd in mid-air must not touch a member who is
        // jumping, since the jump protects him by itself.
        Crowd.UpdateCrowdImmortalityStatus(false);
        Assert.True(hero.invulnerable && Hero.Y > 2);
        Assert.Equal(AnimationStates.Flipping, Crowd.CharacterAnimators[0].currentState);

        play.Until(() => !hero.jumping, "a landing").For(0.05f);
        Assert.Equal((0, false), (Hero.Y, hero.invulnerable));
        Assert.Equal(AnimationStates.Running_Straight, Crowd.CharacterAnimators[0].currentState);
    }

    [Fact]
    public void A_boosted_crowd_runs_by_itself_invulnerable_until_the_boost_is_used_up()
    {
        using var game = Levels.Open(Levels.WithBoostAndBoss);
        new LevelPlay(game).Until(() => Movement.Boosting, "a boost").For(0.5f);
        // From here nobody holds the pointer, so all the distance is the boost's: 35.2 in a
        // second, against 12 on foot.
        game.World.Pointer.Release();
        var from = Hero.Z;
        game.Wait(1);
        Assert.Equal(35.2f, Hero.Z - from, 0.01f);
        Assert.All(Crowd.AlliesStatus, member => Assert.True(member.invulnerable));

        // By now 0.5 + 1 + 2.6 = 4.1 seconds have gone and the boost must still last; at 4.6 it
        // must be over, and the protection with it.
        game.Wait(2.6f);
        Assert.True(Movement.Boosting);
        game.Wait(0.5f);
        Assert.False(Movement.Boosting);
        Assert.All(Crowd.AlliesStatus, member => Assert.False(member.invulnerable));
    }
}
