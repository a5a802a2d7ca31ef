namespace MusterRoad.Content.Shop.Motion;

/// <summary>Slides its object up from below the screen each time it is switched on.</summary>
internal sealed class Arriving(float distance = 700, float seconds = 0.45f) : Component
{
    private float home;
    private Tween? sliding;

    protected override void OnCreate() => home = Owner.LocalPosition.Y;

    protected override void OnEnable()
    {
        sliding?.Kill();
        Owner.LocalPosition = Owner.LocalPosition with { Y = home - distance };
        sliding = Owner.TweenLocalPosition(Axis.Y, home, seconds).Ease(Ease.OutCubic);
    }
}
