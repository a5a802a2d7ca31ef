namespace MusterRoad.Content.Castles;

/// <summary>Hides another object at the moment that its own is shown.</summary>
internal sealed class TakesPlaceOf(SceneObject other) : Component
{
    protected override void OnEnable() => other.Hide();
}
