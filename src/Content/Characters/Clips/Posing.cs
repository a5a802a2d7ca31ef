using MusterRoad.Content.Characters.Figures;

namespace MusterRoad.Content.Characters.Clips;

/// <summary>Turns a row of whole poses into a clip's tracks.</summary>
internal static class Posing
{
    /// <param name="clip">The clip to fill.</param>
    /// <param name="keyTurns">How often a wind-up key goes round meanwhile. It looks the same after half a turn.</param>
    /// <param name="poses">Each at a fraction of the clip's length.</param>
    public static Clip Through(this Clip clip, float keyTurns, params (float At, Pose Pose)[] poses)
    {
        return clip
            .Move(Joints.Body, Keys(pose => pose.Shift + Vector3.Up * pose.Stretch * Physique.Middle))
            .Scale(Joints.Body, Keys(pose => Vector3.One + new Vector3(-0.6f, 1, -0.6f) * pose.Stretch))
            .Rotate(Joints.Body, Keys(pose => pose.Body.Degrees))
            .Rotate(Joints.Chest, Keys(pose => pose.Chest.Degrees))
            .Rotate(Joints.Head, Keys(pose => pose.Head.Degrees))
            .Rotate(Joints.LeftArm, Keys(pose => pose.LeftArm.Degrees))
            .Rotate(Joints.RightArm, Keys(pose => pose.RightArm.Degrees))
            .Rotate(Joints.RightHand, Keys(pose => pose.Wrist.Degrees))
            .Rotate(Joints.LeftLeg, Keys(pose => pose.LeftLeg.Degrees))
            .Rotate(Joints.RightLeg, Keys(pose => pose.RightLeg.Degrees))
            .Rotate(Joints.Cape, Keys(pose => new(pose.Cape, 0, 0)))
            .Rotate(Joints.Key, (0, 0, 0, 0), (1, 0, 0, -360 * keyTurns));

        Key[] Keys(Func<Pose, Vector3> value) => Array.ConvertAll(poses, key => new Key(key.At, value(key.Pose)));
    }
}
