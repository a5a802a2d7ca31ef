namespace MusterRoad.Game.Base.Raid;

/// <summary>A defence tower's shell. It homes in on a raider and does no harm of its own.</summary>
public sealed class TowerAmmunition : Component
{
    public const int Explosive = 1;

    private const float LongestFlight = 1.5f;
    private const float ExplosionScale = 2;
    private const float ExplosionSeconds = 1;

    private SceneObject? target;

    public required Template explosionPrefab { get; init; }

    public required int type { get; init; }

    /// <summary>The share of the way that is left which it covers in a second.</summary>
    public required float speed { get; init; }

    public void SetBulletInfo(SceneObject raider)
    {
        target = raider;
        After(LongestFlight, Burst);
    }

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            Burst();
            return;
        }
        Owner.LookAt(target.Position);
        Owner.Position = Maths.Lerp(Owner.Position, target.Position + Vector3.Up, speed * Time.Step);
    }

    protected override void OnContactEnter(Collider other) => Burst();

    private void Burst()
    {
        if (!Enabled)
            return;
        Enabled = false;
        if (type == Explosive)
            World.Spawn(explosionPrefab().Scaled(ExplosionScale), Owner.Position).DestroyAfter(ExplosionSeconds);
        Owner.Destroy();
    }
}
