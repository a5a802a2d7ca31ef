namespace MusterRoad.Engine.Physics;

/// <summary>Lets its object fall, tumble and bounce on solid colliders, in the shape of the object's own collider.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; init; } = 0.3f;

    /// <summary>While held, the body stays where it is put and feels no force.</summary>
    public bool IsHeld { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Pushes for the length of one frame.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsHeld)
            Velocity += force * Time.Step / Mass;
    }

    /// <summary>
    /// A push away from a blast, fading to nothing at its radius and aimed as if from <paramref name="lift"/> lower down.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift)
    {
        var away = Owner.Position - centre;
        var strength = force * Maths.Clamp01(1 - away.Length() / radius);
        AddForce((away + Vector3.Up * lift).Normalized * strength);
        if (!IsHeld)
            Spin += Vector3.Cross(Vector3.Up, away.Normalized) * strength * Time.Step / Mass;
    }

    protected internal override void OnEnable() => World.Physics.Dynamics.Add(this);

    protected internal override void OnDisable() => World.Physics.Dynamics.Remove(this);
}
