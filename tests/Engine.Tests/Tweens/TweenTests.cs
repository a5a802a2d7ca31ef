/*
 * Checks tweens: when they read their start, which callbacks they make, and the curves and paths
 * they follow. A step is a sixtieth of a second, so 30 steps take a tween of one second to its
 * middle, where most positions are compared. Callbacks write to the diary, which shows their order
 * and also which of them were left out.
 */
namespace MusterRoad.Engine.Tests.Tweens;

public sealed class TweenTests : WorldTest
{
    [Fact]
    public void A_tween_reads_its_start_late_eases_out_and_outlives_a_switch_off()
    {
        var item = Spawn("a");
        item.TweenPosition(Axis.X, 20, 1).Delay(0.5f)
            .OnStart(() => Diary.Add("start")).OnKill(() => Diary.Add("kill")).OnComplete(() => Diary.Add("complete"));
        Step(30);
        // Moved when the delay has just run out. The tween must start from 10 and not from the 0
        // it was made at, and must go on although the object is hidden.
        item.At(10, 3, 0).Hide();
        Step(30);
        // Halfway in time the default curve has covered 1 - 0.5² = 0.75 of the way from 10 to 20.
        // The y of 3 stays because only x is tweened.
        AssertNear(new(17.5f, 3, 0), item.Position);
        Step(30);
        Assert.Equal("start, complete, kill", ReadDiary());
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void A_kill_is_told_but_the_target_s_destruction_is_not()
    {
        var (killed, destroyed) = (Spawn("killed"), Spawn("destroyed"));
        foreach (var item in (SceneObject[])[killed, destroyed])
            item.TweenScale(2, 1).OnKill(() => Diary.Add(item.Name)).OnComplete(() => Diary.Add("complete"));
        killed.KillTweens();
        destroyed.Destroy();
        // Longer than the tween, so a completion that was still to come would show up.
        Step(90);
        Assert.Equal("killed", ReadDiary());
    }

    /// <summary>
    /// A negative duration counts as none. The new tween made inside the kill callback has to wait
    /// for the next frame, or the chain would never let the step end.
    /// </summary>
    [Fact]
    public void A_tween_without_duration_completes_in_the_next_frame_even_if_it_restarts_itself()
    {
        var item = Spawn("a");
        Again();
        Step(2);
        Assert.Equal("0, 1, 2", ReadDiary());

        void Again()
        {
            Diary.Add($"{World.Frame}");
            item.TweenScale(2, -0.2f).OnKill(Again);
        }
    }

    [Fact]
    public void Rotations_take_the_short_way_spins_the_full_way_and_a_yoyo_comes_back()
    {
        var (turning, spinning, bobbing) = (Spawn("a").Turned(yaw: 170), Spawn("b"), Spawn("c"));
        // The short way from 170 to -170 is 20 degrees through 180, so halfway it faces back. The
        // long way would face forward there.
        turning.TweenRotation(new(0, -170, 0), 1).Ease(Ease.Linear);
        // A full turn ends where it began, so as a plain rotation it would not move at all.
        spinning.TweenSpin(new(0, 360, 0), 1).Ease(Ease.Linear);
        // Each of the two passes takes half a second: up by step 30, down again by step 60, and at
        // rest from then on.
        bobbing.TweenLocalPosition(Vector3.Up, 0.5f).Loop(2, yoyo: true);
        Step(30);
        AssertNear(Vector3.Back, turning.Forward);
        AssertNear(Vector3.Back, spinning.Forward);
        AssertNear(Vector3.Up, bobbing.Position);
        Step(60);
        AssertNear(Vector3.Zero, bobbing.Position);
    }

    /// <summary>
    /// Results above 1 are meant: OutBack and OutElastic overshoot their target before they settle.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.9844f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void The_curves_are_the_standard_ones(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void A_path_passes_its_points_at_an_even_speed(PathKind kind)
    {
        var ball = Spawn("ball");
        // The ball's own place is the start of the path. Both legs are equally long, so at an even
        // speed the middle point is reached at half time.
        ball.TweenPath([new(5, 0, 5), new(10, 0, 0)], 1, kind).Ease(Ease.Linear);
        Step(30);
        AssertNear(new(5, 0, 5), ball.Position);
        Step(30);
        AssertNear(new(10, 0, 0), ball.Position);
    }
}
