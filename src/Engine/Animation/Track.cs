/*
 * Bakes up to three curves into evenly spaced poses, so that playback only blends two neighbours;
 * a curve set after the first call to At has no effect.
 */
namespace MusterRoad.Engine.Animation;

/// <summary>What one clip does to one joint, sampled into a table on first use.</summary>
internal sealed class Track(float seconds)
{
    private JointPose[]? samples;

    public Curve? Offset { get; set; }

    public Curve? Turn { get; set; }

    public Curve? Scale { get; set; }

    public JointPose At(float t)
    {
        samples ??= Bake();
        var place = t * (samples.Length - 1);
        // At t = 1 this picks the last pair with a blend of 1, instead of reading past the end.
        var index = Math.Min((int)place, samples.Length - 2);
        return JointPose.Lerp(samples[index], samples[index + 1], place - index);
    }

    private JointPose[] Bake()
    {
        var steps = Math.Max(1, Time.FramesIn(seconds));
        return [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(t => new JointPose(
            Offset?.At(t) ?? Vector3.Zero, Quaternion.FromDegrees(Turn?.At(t) ?? Vector3.Zero), Scale?.At(t) ?? Vector3.One))];
    }
}
