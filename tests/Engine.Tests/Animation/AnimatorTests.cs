/*
 * Checks clip playback on a small tree: the animator sits on a mesh, Ears on the object above it,
 * and the arm below it is what the clips move. The clips are shared by the tests, but each test
 * has its own animator and world. A step is a sixtieth of a second, so the expected poses and
 * sounds follow from step counts.
 */
namespace MusterRoad.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Event times are fractions of the clip: the event at 1 marks the end of a clip that lasts
    /// half a second.
    /// </summary>
    private static readonly ClipSet Clips = new(
        Clip.Looping("Idle", 1),
        Clip.Looping("Run", 1).Move("Arm", (0, 0, 0, 0), (0.5f, 0, 4, 0)).PacedBy("Pace")
            .Event<Ears>(0, ears => ears.Hear("left")).Event<Ears>(0.5f, ears => ears.Hear("right")),
        Clip.Once("Open", 0.5f).Rotate("Arm", (0, 0, 0, 0), (1, 0, 90, 0)).Event<Ears>(1, ears => ears.Hear("open")),
        Clip.Once("Wave", 0.5f).Then("Idle"));

    private readonly Animator animator = new(Clips);
    private readonly SceneObject arm;

    public AnimatorTests() => arm = Spawn("character", new Ears(Diary)).Add("Mesh").With(animator).Add("Arm", x: 1);

    /// <summary>
    /// Eighty steps are 1.33 seconds. From 0.3 at pace 1 the clip runs to 1.63, passing right at
    /// 0.5, left at 1 and right at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "left, right, left")]
    [InlineData(0.3f, 1, "right, left, right")]
    [InlineData(0, 2, "left, right, left, right, left, right")]
    public void Events_fire_once_a_pass_from_the_start_offset_at_the_clip_s_pace(float startAt, float pace, string heard)
    {
        animator.SetSpeed("Pace", pace);
        animator.Play("Run", startAt);
        Step(80);
        Assert.Equal(heard, ReadDiary());
    }

    [Fact]
    public void A_cross_fade_blends_from_the_last_pose_to_the_new_clip()
    {
        animator.Strike("Run", 0.5f);
        // The key's height of 4 is added to the arm's own place at x = 1.
        AssertNear(new(1, 4, 0), arm.LocalPosition);
        animator.CrossFade("Idle", fade: 0.2f);
        // Six of the fade's twelve steps bring the height halfway from 4 to 0.
        Step(6);
        AssertNear(new(1, 2, 0), arm.LocalPosition);
        Step(7);
        AssertNear(new(1, 0, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_single_clip_tells_its_end_once_and_holds_or_hands_over()
    {
        animator.Play("Idle");
        // The fade is longer than the clip, so the end event falls due while the two are still
        // blending.
        animator.CrossFade("Open", fade: 0.9f);
        Step(120);
        Assert.Equal("open", ReadDiary());
        AssertNear(Vector3.Right, arm.Forward);
        animator.Play("Wave");
        Step(32);
        Assert.Equal("Idle", animator.Current!.Name);
    }

    private sealed class Ears(List<string> diary) : Component
    {
        public void Hear(string sound) => diary.Add(sound);
    }
}
