namespace MusterRoad.Game.Play.Boss;

/// <summary>The root of a floating health bar.</summary>
public sealed class HealthBarDisplay : Component
{
    private int? shownPoints;

    public required Picture Fill { get; init; }

    public required Label Number { get; init; }

    /// <summary>Whoever still lives shows at least one point.</summary>
    public void Display(float health, float maxHealth)
    {
        Fill.Fill = maxHealth > 0 ? health / maxHealth : 0;
        var points = health > 0 ? Math.Max(1, (int)health) : 0;
        if (points != shownPoints)
            Number.Text = points.ToString();
        shownPoints = points;
    }
}
