namespace MusterRoad.Game.Play.Weapons;

/// <summary>A sniper's tracer, which hurts nobody.</summary>
public sealed class SniperBullet : Component
{
    private const float LifeSeconds = 2;

    /// <summary>The way flown in a frame.</summary>
    private Vector3 dir;

    public void SetDirection(Vector3 direction)
    {
        dir = direction;
        Owner.Rotation = Quaternion.Facing(direction);
        Owner.DestroyAfter(LifeSeconds);
    }

    protected override void OnFrame() => Owner.Position += dir;
}
