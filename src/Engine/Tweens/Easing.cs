namespace MusterRoad.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;

    /// <summary>How far a motion has come after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - Maths.Cos(90 * t),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * Maths.Cos((1 - t) * 1200),
        _ => 1 - BounceOut(1 - t),
    };

    private static float BounceOut(float t)
    {
        var (middle, top) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - middle, 2) + top;
    }
}
