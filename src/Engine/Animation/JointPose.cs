/*
 * Holds an offset that is added to the rest pose, and a turn and scale that multiply it.
 */
namespace MusterRoad.Engine.Animation;

/// <summary>How far a joint is from its rest pose.</summary>
internal readonly record struct JointPose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    /// <summary>
    /// Not the same as default, whose scale of zero would collapse the joint.
    /// </summary>
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Lerp(in JointPose from, in JointPose to, float t) =>
        new(Vector3.Lerp(from.Offset, to.Offset, t), Quaternion.Lerp(from.Turn, to.Turn, t),
            Vector3.Lerp(from.Scale, to.Scale, t));
}
