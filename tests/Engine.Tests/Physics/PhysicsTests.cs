/*
 * Checks contacts, ray and range queries, and rigid bodies. Place spawns an object named after its
 * layer, with a collider and a Feeler that writes each contact callback to the diary under that
 * name. Contacts are worked out when the world steps, so a test moves its objects first, then
 * steps and reads the diary. The constructor pairs the mover and target layers, and other layers
 * get no contact callbacks from them here.
 */
namespace MusterRoad.Engine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    public PhysicsTests() => World.Physics.LetMeet("mover", "target");

    [Fact]
    public void Enter_stay_and_exit_reach_both_sides_of_paired_layers_only()
    {
        var mover = Place("mover", Collider.Capsule(0.5f, 2), default);
        Place("target", Collider.Box(Vector3.One), default);
        Place("stranger", Collider.Box(Vector3.One), default);
        Step(2);
        // The step that begins a contact reports enter and then stay, so two steps give one enter
        // and two stays for each side.
        Assert.Equal("mover enter, target enter, mover stay, target stay, mover stay, target stay", ReadDiary());
        mover.Position = new(5, 0, 0);
        Step(2);
        Assert.Equal("mover exit, target exit", ReadDiary());
    }

    /// <summary>
    /// The path crosses the box's plane at x = aside. The box is 0.5 wide to each side and the
    /// bullet adds 0.1, so 0.3 hits and 1.2 misses, although a box drawn around the whole path
    /// would touch the target both times.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.2f, false)]
    public void A_swept_bullet_cannot_jump_a_thin_hit_box_far_down_the_road(float aside, bool hits)
    {
        Place("target", Collider.Box(new(1, 2, 0.1f)), new(0, 0, 900));
        var bullet = Place("mover", Collider.Sphere(0.1f).Swept(), new(aside - 2, 0, 897));
        // Both ends of the move are 3 away from the target along z, so only the path between them
        // can hit it.
        bullet.Position = new(aside + 2, 0, 903);
        Step();
        Assert.Equal(hits, Diary.Contains("target enter"));
    }

    [Fact]
    public void A_bullet_that_is_spent_on_one_target_tells_it_and_no_other()
    {
        Place("target", Collider.Sphere(1), default);
        Place("target", Collider.Sphere(1), default);
        var bullet = Place("mover", Collider.Sphere(1), default);
        // The bullet hides itself inside its own enter callback. The target of that contact must
        // still be told, while the second target and the stay calls must not follow.
        bullet.Get<Feeler>().Entered = bullet.Hide;
        Step();
        Assert.Equal("mover enter, target enter", ReadDiary());
    }

    [Fact]
    public void Queries_respect_a_turned_and_scaled_shape()
    {
        var plank = Place("target", Collider.Box(new(1, 1, 1)), new(0, 0, 10)).Scaled(10, 1, 1).Turned(yaw: 45);
        Place("mover", Collider.Sphere(1), new(0, 0, 4));
        var ahead = new Ray(default, Vector3.Forward);
        // The sphere's centre is at 4 and its radius is 1, so the ray meets it at 3.
        Assert.Equal(3, World.Physics.Cast(ahead, 50)!.Value.Distance, 0.01f);
        // The plank is turned by 45 degrees, so its half thickness of 0.5 measures 0.5 / cos 45° =
        // 0.707 along the ray.
        Assert.Equal(10 - 0.707f, World.Physics.Cast(ahead, 50, "target")!.Value.Distance, 0.01f);
        Assert.Null(World.Physics.Cast(ahead, 9, "target"));
        // The long side now runs towards +x and -z. This point lies on it, 4.24 from the middle
        // and within the half length of 5.
        Assert.Equal(plank, Assert.Single(World.Physics.Within(new(3, 0, 7), 0.5f)).Owner);
        // Equally far from the middle but across the plank, a point that an unturned bounding box
        // would take in.
        Assert.Empty(World.Physics.Within(new(3, 0, 13), 0.5f));
    }

    [Fact]
    public void A_freed_body_is_thrown_by_a_blast_and_comes_to_rest_on_the_ground()
    {
        // The box is 1 high and centred at -0.5, which puts its top at height 0.
        Place("ground", Collider.Box(new(200, 1, 200)).Solid(), new(0, -0.5f, 0));
        var crate = Place("crate", Collider.Box(Vector3.One, Vector3.Up / 2), new(1, 3, 0));
        var body = crate.Attach(new RigidBody { IsHeld = true });
        Step(30);
        // Half a second without falling shows that gravity does not act on a held body.
        AssertNear(new(1, 3, 0), crate.Position);

        body.IsHeld = false;
        body.AddExplosionForce(1200, new(0, 3, 0), radius: 5, lift: 4);
        Step(20);
        // The blast is at the crate's height and 1 to its left, so the crate is driven to the
        // right, and the lift carries it up.
        Assert.True(crate.Position is { X: > 1.5f, Y: > 5 });
        Step(400);
        // A cube of side 1 resting on any face has its centre at 0.5, so it does not matter how
        // the crate has tumbled.
        Assert.Equal(0.5f, crate.Get<Collider>().Bounds.Centre.Y, 0.05f);
    }

    private SceneObject Place(string layer, Collider collider, Vector3 position) =>
        World.Spawn(new SceneObject(layer).OnLayer(layer).With(collider, new Feeler(Diary)), position);

    private sealed class Feeler(List<string> diary) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnContactEnter(Collider other)
        {
            diary.Add($"{Owner.Name} enter");
            Entered?.Invoke();
        }

        protected override void OnContactStay(Collider other) => diary.Add($"{Owner.Name} stay");

        protected override void OnContactExit(Collider other) => diary.Add($"{Owner.Name} exit");
    }
}
