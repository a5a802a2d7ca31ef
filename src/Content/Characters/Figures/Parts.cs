namespace MusterRoad.Content.Characters.Figures;

/// <summary>The meshes of one figure, each drawn about its own joint. Arms and legs hang down; both legs are one mesh.</summary>
internal sealed record Parts(Physique Physique, Mesh Chest, Mesh Head, Mesh LeftArm, Mesh RightArm, Mesh Leg)
{
    /// <summary>Joins them into a tree whose root carries the animator and paints the rest.</summary>
    public SceneObject Assemble(string name, Material team, ClipSet clips, string startsWith)
    {
        var (hip, waist, shoulder) = (Physique.Hip, Physique.Waist, Physique.Shoulder - Physique.Waist);
        var middle = Vector3.Up * Physique.Middle;
        return new SceneObject(name).With(new Animator(clips) { StartsWith = startsWith }).Holding(
            new SceneObject(Joints.Body).At(middle).Holding(
                Joint(Joints.LeftLeg, Leg, OnTheLeft(hip) - middle),
                Joint(Joints.RightLeg, Leg, hip - middle),
                Joint(Joints.Chest, Chest, waist - middle).Holding(
                    Joint(Joints.Head, Head, Physique.Neck - waist),
                    Joint(Joints.LeftArm, LeftArm, OnTheLeft(shoulder)),
                    Joint(Joints.RightArm, RightArm, shoulder).Holding(Hand(Joints.RightHand)))));

        SceneObject Joint(string joint, Mesh mesh, Vector3 at) => new SceneObject(joint).At(at).Shows(mesh, team);
    }

    /// <summary>At the end of an arm, pointing on along it.</summary>
    public SceneObject Hand(string name) => new SceneObject(name).At(0, -Physique.ArmLength).Turned(90);

    private static Vector3 OnTheLeft(Vector3 point) => point with { X = -point.X };
}
