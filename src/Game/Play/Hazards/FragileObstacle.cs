namespace MusterRoad.Game.Play.Hazards;

/// <summary>An obstacle that drops loose soon after it is built, and is spent on the first body to touch it.</summary>
public sealed class FragileObstacle : Component
{
    private const float HeldSeconds = 0.5f;
    private const float BurstSeconds = 2;

    public required RigidBody rig { get; init; }

    public required Template Burst { get; init; }

    protected override void OnCreate() => After(HeldSeconds, () => rig.IsHeld = false);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Body)
            return;
        World.Spawn(Burst(), Owner.Position).DestroyAfter(BurstSeconds);
        Owner.Hide();
    }
}
