/*
 * Keeps a solver body, the twin, for each solid collider and each free rigid body, and carries
 * poses and velocities both ways. Each Advance drops stale twins, places the static ones and then
 * the free ones, steps the solver once and reads the free bodies back into their scene objects.
 * The scene has the last word between steps: a collider moved by other code takes its twin along
 * before the next step.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace MusterRoad.Engine.Physics;

/// <summary>The bridge to the rigid-body solver, which exists only once something has been set free.</summary>
internal sealed class Dynamics : IDisposable
{
    // Stronger than the Earth's: at toy scale, real gravity looks like slow motion.
    private const float Gravity = 25;

    private readonly List<RigidBody> bodies = [];
    private readonly Dictionary<Collider, Body> simulated = [];
    private Jitter2.World? solver;

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void Dispose() => solver?.Dispose();

    public void Advance(List<Collider> colliders)
    {
        ForgetSwitchedOff();
        // This also holds for an empty list, so without a free body nothing is placed or stepped
        // and the solver is never created here.
        if (bodies.TrueForAll(static body => body.IsHeld))
            return;

        foreach (var collider in colliders)
        {
            if (collider.IsSolid && collider.Owner.Find<RigidBody>() is null)
                Place(collider, null);
        }
        foreach (var body in bodies)
        {
            if (FreeShapeOf(body) is { } collider)
                Place(collider, body);
        }
        solver?.Step(Time.Step, multiThread: false);
        foreach (var body in bodies)
        {
            if (FreeShapeOf(body) is { } collider)
                ReadBack(collider, body);
        }
    }

    private static Collider? FreeShapeOf(RigidBody body) =>
        !body.IsHeld && body.Owner.Get<Collider>() is { IsRunning: true } collider ? collider : null;

    private void ForgetSwitchedOff()
    {
        foreach (var (collider, twin) in simulated)
        {
            // A held body gives up its twin and gets a new one when let go. Static twins carry a
            // null tag, so they last as long as their collider runs.
            if (collider.IsRunning && twin.Tag is not RigidBody { IsHeld: true })
                continue;
            solver!.Remove(twin);
            simulated.Remove(collider);
        }
    }

    private void Place(Collider collider, RigidBody? body)
    {
        if (!simulated.TryGetValue(collider, out var twin))
            simulated[collider] = twin = CreateTwin(collider, body);
        // The distance is squared: a shift of 0.002 gives 4e-6 and moves the twin, while 0.0005
        // gives 2.5e-7 and leaves the solver's own pose alone.
        if (Vector3.DistanceSquared(twin.Position, collider.Hull.Centre) > 1e-6f)
            (twin.Position, twin.Orientation) = (collider.Hull.Centre, collider.Owner.Rotation);
        // Velocities are written only when they differ from the twin's, as after AddForce or on a
        // new twin.
        if (body is not null && (body.Velocity != (Vector3)twin.Velocity || body.Spin != (Vector3)twin.AngularVelocity))
            (twin.Velocity, twin.AngularVelocity) = (body.Velocity, body.Spin);
    }

    private void ReadBack(Collider collider, RigidBody body)
    {
        var twin = simulated[collider];
        // Rotation comes first because it swings an off-centre collider around its object. The
        // next line then measures the gap that is left and shifts the object by it.
        body.Owner.Rotation = twin.Orientation;
        body.Owner.Position += (Vector3)twin.Position - collider.Hull.Centre;
        (body.Velocity, body.Spin) = (twin.Velocity, twin.AngularVelocity);
    }

    private Body CreateTwin(Collider collider, RigidBody? body)
    {
        solver ??= new() { SolveMode = Jitter2.SolveMode.Deterministic, Gravity = Vector3.Down * Gravity };
        var twin = solver.CreateRigidBody();
        (twin.Position, twin.Orientation) = (collider.Hull.Centre, collider.Owner.Rotation);
        twin.AddShape(ShapeOf(collider));
        twin.Tag = body;
        twin.Friction = 0.6f;
        if (body is null)
        {
            twin.MotionType = MotionType.Static;
            return twin;
        }
        twin.SetMassInertia(body.Mass);
        twin.Restitution = body.Bounce;
        return twin;
    }

    private static RigidBodyShape ShapeOf(Collider collider)
    {
        // The floor keeps flat or zero-sized shapes from reaching the solver. The capsule's length
        // leaves out its caps: a size of (1, 2, 1) becomes radius 0.5 and length 1.
        var size = Vector3.Max(collider.Size * collider.Owner.Scale, new(0.01f));
        return collider.Kind switch
        {
            ShapeKind.Box => new BoxShape(size),
            ShapeKind.Sphere => new SphereShape(size.X / 2),
            ShapeKind.Capsule => new CapsuleShape(size.X / 2, MathF.Max(size.Y - size.X, 0.01f)),
            _ => new CylinderShape(size.Y, size.X / 2),
        };
    }
}
