using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Game.Play.Boss;

/// <summary>Keeps a health bar above the boss, hidden until the battle asks for it.</summary>
public sealed class BossHealthBar : Component
{
    private const float Pitch = 25;
    private static readonly Vector3 Above = new(0, 8, 0);

    /// <summary>The bar of this level's boss, if it has one.</summary>
    public static BossHealthBar? Instance { get; private set; }

    /// <summary>Its root carries a <see cref="HealthBarDisplay"/>.</summary>
    public required Template healthBarPrefab { get; init; }

    public float currentHealth { get; set; }

    public float maxHealth { get; set; }

    public SceneObject? hpBar { get; private set; }

    /// <summary>Shows the bar, facing the camera.</summary>
    public void SetActiveHPbar()
    {
        hpBar?.Show();
        hpBar?.Angles = new(Pitch, AlliesMovement.Instance.CurrentForwardHeading, 0);
    }

    protected override void OnFirstFrame() => Instance = this;

    protected override void OnLateFrame()
    {
        if (!hpBar.Exists())
            hpBar = World.Spawn(healthBarPrefab().Hidden());
        hpBar.Position = Owner.Position + Above;
        hpBar.Get<HealthBarDisplay>().Display(currentHealth, maxHealth);
    }

    protected override void OnDisable()
    {
        hpBar?.Destroy();
        if (Instance == this)
            Instance = null;
    }
}
