namespace MusterRoad.Content.Characters.Clips;

/// <summary>
/// A whole figure at one moment. Limbs hang down at rest: a pitch of -90 points one forward, and a positive roll lifts a
/// right limb outwards. Poses add up, so one way of moving can be laid over any way of holding a gun.
/// </summary>
internal readonly record struct Pose
{
    public Vector3 Shift { get; init; }

    /// <summary>Above zero the figure is drawn taller and thinner, below zero it is squashed.</summary>
    public float Stretch { get; init; }

    public Angles Body { get; init; }

    public Angles Chest { get; init; }

    public Angles Head { get; init; }

    public Angles LeftArm { get; init; }

    public Angles RightArm { get; init; }

    public Angles Wrist { get; init; }

    public Angles LeftLeg { get; init; }

    public Angles RightLeg { get; init; }

    /// <summary>Degrees by which a cape flies up.</summary>
    public float Cape { get; init; }

    public Pose Mirrored => this with
    {
        Shift = Shift with { X = -Shift.X },
        Body = Body.Mirrored,
        Chest = Chest.Mirrored,
        Head = Head.Mirrored,
        LeftArm = RightArm.Mirrored,
        RightArm = LeftArm.Mirrored,
        LeftLeg = RightLeg.Mirrored,
        RightLeg = LeftLeg.Mirrored,
    };

    public static Pose operator +(Pose a, Pose b) => new()
    {
        Shift = a.Shift + b.Shift, Stretch = a.Stretch + b.Stretch, Body = a.Body + b.Body, Chest = a.Chest + b.Chest,
        Head = a.Head + b.Head, LeftArm = a.LeftArm + b.LeftArm, RightArm = a.RightArm + b.RightArm, Wrist = a.Wrist + b.Wrist,
        LeftLeg = a.LeftLeg + b.LeftLeg, RightLeg = a.RightLeg + b.RightLeg, Cape = a.Cape + b.Cape,
    };

    /// <summary>The same, with the wrist turned so that the gun points this way, whatever the arm does.</summary>
    public Pose Pointing(float pitch = 0, float yaw = 0)
    {
        var hand = Turn(Body) * Turn(Chest) * Turn(RightArm) * Turn((90, 0, 0));
        var wrist = (Quaternion.Conjugate(hand) * Turn((pitch, yaw, 0))).Degrees;
        return this with { Wrist = (wrist.X, wrist.Y, wrist.Z) };

        static Quaternion Turn(Angles angles) => Quaternion.FromDegrees(angles.Degrees);
    }
}
