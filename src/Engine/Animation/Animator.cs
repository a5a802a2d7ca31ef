namespace MusterRoad.Engine.Animation;

/// <summary>
/// Plays clips on the joints below its object, which it finds by name. A joint that the figure lacks is skipped.
/// </summary>
public sealed class Animator(ClipSet clips) : Component, ITicking
{
    private const float SuccessorFade = 0.15f;

    private Joint[]? joints;
    private Track?[] tracks = [];
    private Dictionary<string, float>? speeds;
    private float fadeSeconds;
    private float fadeElapsed;
    private int plays;
    private bool isFresh;
    private bool isFinished;

    public ClipSet Clips => clips;

    /// <summary>The clip that starts whenever the animator is switched on, unless one was asked for while it was off.</summary>
    public string? StartsWith { get; init; }

    public Clip? Current { get; private set; }

    /// <summary>The fraction of the current clip that has been played.</summary>
    public float Progress { get; private set; }

    bool ITicking.IsAwake { get; set; }

    bool ITicking.HasWork => Current is not null && !isFinished;

    /// <summary>Cuts to a clip, beginning at the fraction <paramref name="startAt"/> of it.</summary>
    public void Play(string clip, float startAt = 0) => CrossFade(clip, 0, startAt);

    /// <summary>Blends into a clip over the fraction <paramref name="fade"/> of the current clip's length.</summary>
    public void CrossFade(string clip, float fade, float startAt = 0)
    {
        (fadeSeconds, fadeElapsed) = (fade * (Current?.Seconds ?? 0), 0);
        (Current, tracks) = clips.Named(clip);
        (Progress, isFresh, isFinished) = (Maths.Clamp01(startAt), true, false);
        plays++;
        foreach (ref var joint in joints.AsSpan())
            joint.FadesFrom = joint.Pose;
        if (IsRunning)
            World.Animators.Wake(this);
    }

    /// <summary>Takes a clip's pose at once and without its events. It works outside the scene too, for portraits.</summary>
    public void Strike(string clip, float at = 0)
    {
        Play(clip, at);
        ApplyPose();
    }

    public void SetSpeed(string parameter, float speed) => (speeds ??= [])[parameter] = speed;

    void ITicking.Tick()
    {
        var clip = Current!;
        var speed = clip.SpeedParameter is { } parameter ? speeds?.GetValueOrDefault(parameter, 1) ?? 1 : 1;
        var (from, play) = (Progress, plays);
        var to = from + speed * Time.Step / clip.Seconds;
        Progress = clip.Loops ? to % 1 : MathF.Min(to, 1);
        fadeElapsed += Time.Step;
        isFresh = false;
        isFinished = !clip.Loops && to > 1 && fadeElapsed >= fadeSeconds;
        ApplyPose();

        foreach (var (at, fire) in clip.Events)
        {
            var isPassed = (from <= at && at < to) || (clip.Loops && at + 1 < to);
            if (isPassed && play == plays)
                fire(Owner);
        }
        if (!clip.Loops && to > 1 && play == plays)
            Finish(clip);
    }

    protected internal override void OnEnable()
    {
        if (StartsWith is not null && !isFresh)
            Play(StartsWith);
        if (Current is null)
            return;
        fadeSeconds = 0;
        ApplyPose();
        World.Animators.Wake(this);
    }

    private void Finish(Clip clip)
    {
        if (clip.Next is { } next)
            CrossFade(next, SuccessorFade);
        else
            Progress = isFinished ? 1 : MathF.BitIncrement(1); // Past the last event, while the fade runs out.
    }

    private void ApplyPose()
    {
        joints ??= Array.ConvertAll(clips.Joints, name => new Joint(name == "" ? Owner : Owner.FindChild(name)));
        var blend = fadeElapsed < fadeSeconds ? fadeElapsed / fadeSeconds : 1;
        for (var i = 0; i < joints.Length; i++)
        {
            var pose = tracks[i]?.At(MathF.Min(Progress, 1)) ?? JointPose.Rest;
            joints[i].Take(blend < 1 ? JointPose.Lerp(joints[i].FadesFrom, pose, blend) : pose);
        }
    }

    private struct Joint(SceneObject? item)
    {
        private readonly JointPose rest = item is null ? default : new(item.LocalPosition, item.LocalRotation, item.LocalScale);

        public JointPose Pose = JointPose.Rest;
        public JointPose FadesFrom = JointPose.Rest;

        /// <summary>Writes only what changes, so that a tween may own the values that no clip animates.</summary>
        public void Take(in JointPose pose)
        {
            if (item is null)
                return;
            if (pose.Offset != Pose.Offset)
                item.LocalPosition = rest.Offset + pose.Offset;
            if (pose.Turn != Pose.Turn)
                item.LocalRotation = rest.Turn * pose.Turn;
            if (pose.Scale != Pose.Scale)
                item.LocalScale = rest.Scale * pose.Scale;
            Pose = pose;
        }
    }
}
