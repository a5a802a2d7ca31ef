namespace MusterRoad.Content.Kit.Motion;

/// <summary>Makes its object spring up to size each time it is switched on.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.3f;

    private Vector3 fullSize;
    private Tween? growing;

    protected override void OnCreate() => fullSize = Owner.LocalScale;

    protected override void OnEnable()
    {
        growing?.Kill();
        Owner.LocalScale = fullSize * (delay > 0 ? 0 : 0.5f);
        growing = Owner.TweenScale(fullSize, Seconds).Delay(delay).Ease(Ease.OutBack);
    }
}
