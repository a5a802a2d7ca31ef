namespace MusterRoad.Content.Shop.Motion;

/// <summary>Throws its object out to a point and brings it back, within a second.</summary>
internal sealed class Scatter(Vector3 point) : Component
{
    protected override void OnEnable() => Owner.TweenLocalPosition(point, 0.5f).Ease(Ease.OutCubic).Loop(2, yoyo: true);
}
