namespace MusterRoad.Game.Shop.Results;

/// <summary>
/// The opening that both result panels share: they fade in, then the coins run from the upper line to the lower.
/// </summary>
internal static class CoinCount
{
    /// <summary>The figures move in the first second, and then stand for another.</summary>
    public const float Seconds = 2;

    public static IEnumerator<Wait> DoFade(Widget panel, float duration, Action then)
    {
        for (var frame = 0; frame < Time.FramesIn(duration); frame++)
        {
            panel.Alpha = frame * Time.Step / duration;
            yield return Wait.Frame;
        }
        panel.Alpha = 1;
        then();
    }

    public static IEnumerator<Wait> reward(Label upper, int upperFrom, Label lower, int lowerTo)
    {
        for (var frame = 1L; frame <= Time.FramesPerSecond; frame++)
        {
            upper.Text = $"+{upperFrom * (Time.FramesPerSecond - frame) / Time.FramesPerSecond}";
            lower.Text = $"+{lowerTo * frame / Time.FramesPerSecond}";
            yield return Wait.Frame;
        }
    }
}
