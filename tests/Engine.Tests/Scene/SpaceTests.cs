/*
 * Checks the geometry of the scene tree: angles, parent and child transforms, the follow camera
 * and screen projection. Forward is +z at rest, a positive yaw turns it towards +x and a positive
 * pitch tips it down. Expected values are worked out by hand from these rules.
 */
namespace MusterRoad.Engine.Tests.Scene;

public sealed class SpaceTests : WorldTest
{
    /// <summary>
    /// Roll turns about the forward axis and cannot change it, so in the last case only reading the
    /// angles back tests the roll.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, -90, 70, -0.866f, -0.5f, 0)]
    public void Angles_are_roll_then_pitch_then_yaw_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var item = Spawn("a").Turned(pitch, yaw, roll);
        AssertNear(new(x, y, z), item.Forward);
        AssertNear(new(pitch, yaw, roll), item.Angles, 0.05f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        var parent = Spawn("parent").At(10, 0, 0).Turned(yaw: 90).Scaled(2);
        var child = parent.Add("child", z: 1);
        // The child's z of 1 is doubled by the scale and turned onto x by the yaw, giving 10 + 2.
        AssertNear(new(12, 0, 0), child.Position);
        parent.Position = new(20, 0, 0);
        child.MoveUnder(Spawn("other").At(0, 5, 0).Turned(yaw: -30));
        AssertNear(new(22, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void A_follow_camera_closes_99_percent_of_a_gap_in_its_damping_time()
    {
        var target = Spawn("target");
        var camera = Spawn("camera", new FollowCamera { Target = target, Offset = new(0, 14, -16), Damping = new(1, 0, 2) });
        // Lets the camera settle at its offset, so that the target's jump opens a gap of 100 on
        // each axis.
        Step();
        target.Position = new(100);
        Step(60);
        // After one second x has closed 99 of 100, and y has no damping and arrives at 14 + 100.
        // For z this is half the damping time, which leaves √0.01 = 0.1 of the gap: -16 + 90 = 74.
        AssertNear(new(99, 114, 74), camera.Position, 0.01f);
    }

    [Fact]
    public void A_camera_sees_plus_x_on_the_right_and_its_ray_leads_back_there()
    {
        var camera = Spawn("camera").At(0, 14, -16).Turned(26).Attach(new Camera());
        var point = new Vector3(3, 0, 5);
        var pixel = camera.ToScreen(point).AsVector2();
        Assert.True(pixel.X > Screen.Centre.X);
        // A pixel fixes only a direction, so the known distance from the camera is needed to get
        // back to the point.
        AssertNear(point, camera.RayThrough(pixel).At(Vector3.Distance(point, camera.Owner.Position)));
    }
}
