namespace MusterRoad.Game.Play.Hazards;

/// <summary>On an obstacle that is too long for one explosion: where it blows up when it is smashed.</summary>
public sealed class DestroyableObstacleFxPos : Component
{
    public required IReadOnlyList<SceneObject> destructionFxPos { get; init; }
}
