namespace MusterRoad.Game.Base.Home;

/// <summary>The hints that lead through a first visit to the base: one for each step of the stored tutorial.</summary>
public sealed class BaseTutorial : Component
{
    public const int Offered = 0;
    public const int ListOpened = 1;
    public const int Upgraded = 2;
    public const int Raided = 3;
    public const int Finished = 4;

    /// <summary>By step.</summary>
    public required IReadOnlyList<SceneObject> hints { get; init; }

    /// <summary>The content of the hint for <see cref="Upgraded"/>, which waits until the camera is back.</summary>
    public required SceneObject lateHint { get; init; }

    public void TurnTo(int step)
    {
        for (var i = 0; i < hints.Count; i++)
            hints[i].IsActive = i == step;
    }
}
