namespace MusterRoad.Content.Kit.Motion;

/// <summary>Fades its widget in each time it is switched on.</summary>
public sealed class FadeIn(float seconds = 0.2f) : Component
{
    private Tween? fading;

    protected override void OnEnable()
    {
        var widget = (Widget)Owner;
        fading?.Kill();
        widget.Alpha = 0;
        fading = widget.TweenAlpha(1, seconds);
    }
}
