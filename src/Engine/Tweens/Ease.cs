/*
 * Easing.At finds a curve's family and form by arithmetic on these values, so after Linear each
 * family keeps the order in, out, in-out.
 */
namespace MusterRoad.Engine.Tweens;

/// <summary>The standard named curves of a motion.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
