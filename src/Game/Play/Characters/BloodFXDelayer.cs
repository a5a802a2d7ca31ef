namespace MusterRoad.Game.Play.Characters;

/// <summary>Limits how many blood effects play at once, for each side apart.</summary>
public sealed class BloodFXDelayer : Component
{
    private const int MaxPlaying = 6;
    private const float GapSeconds = 0.2f;
    private const float FadeSeconds = 0.6f;

    private readonly Side allies = new();
    private readonly Side enemies = new();

    public int PlayingAllyBloodFx => allies.Playing;

    public int PlayingEnemyBloodFx => enemies.Playing;

    /// <summary>Whether an ally may bleed now; if so, the effect is counted.</summary>
    public bool IncreasePlayingAllyBloodFx() => Admit(allies);

    public bool IncreasePlayingEnemyBloodFx() => Admit(enemies);

    private static IEnumerator<Wait> Count(Side side)
    {
        side.Playing++;
        side.IsAvailable = false;
        yield return Wait.Seconds(GapSeconds);
        side.IsAvailable = true;
        yield return Wait.Seconds(FadeSeconds);
        side.Playing--;
    }

    private bool Admit(Side side)
    {
        if (!side.IsAvailable || side.Playing >= MaxPlaying)
            return false;
        Run(Count(side));
        return true;
    }

    private sealed class Side
    {
        public int Playing { get; set; }

        public bool IsAvailable { get; set; } = true;
    }
}
