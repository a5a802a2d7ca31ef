using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Content.Kit.Motion;

/// <summary>Makes a button click and give way under the pointer.</summary>
public sealed class PressFeedback : Component, IPressHandler
{
    private const float PressedScale = 0.93f;
    private const float ReturnSeconds = 0.25f;

    private Tween? returning;

    /// <summary>False for a button whose scale something else is animating.</summary>
    public bool GivesWay { get; init; } = true;

    public void OnPress()
    {
        AudioManager.Instance.PlayOneShot("ButtonPress", 1);
        if (!GivesWay)
            return;
        returning?.Kill();
        Owner.LocalScale = new(PressedScale);
        returning = Owner.TweenScale(1, ReturnSeconds).Ease(Ease.OutBack);
    }

    public void OnRelease() { }
}
