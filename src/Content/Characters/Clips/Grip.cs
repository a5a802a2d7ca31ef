namespace MusterRoad.Content.Characters.Clips;

/// <summary>A way of holding a gun: at ease, and pointed at the enemy.</summary>
/// <param name="Carry">The arms while standing and running.</param>
/// <param name="Aim">The whole figure while shooting.</param>
/// <param name="Swing">Degrees by which the left arm swings in a run; little when it steadies the gun.</param>
internal sealed record Grip(Pose Carry, Pose Aim, float Swing)
{
    private static readonly Pose Braced = new() { LeftLeg = (-16, 0, -7), RightLeg = (16, 15, 9), Shift = new(0, -0.02f, 0) };

    /// <summary>For a gun that is one piece with its arm.</summary>
    public static readonly Grip Sidearm = new(
        new() { RightArm = (-42, 0, 14), LeftArm = (0, 0, -16) },
        Braced + new Pose { Chest = (0, -18, 0), Head = (3, 18, -4), RightArm = (-90, 17, 0), LeftArm = (22, 0, -34) },
        Swing: 55);

    public static readonly Grip OneHand = new(
        new Pose { RightArm = (-62, 50, 0), LeftArm = (0, 0, -16) }.Pointing(-48, 58),
        Sidearm.Aim.Pointing(),
        Swing: 55);

    public static readonly Grip TwoHands = new(
        new Pose { RightArm = (-62, -10, 0), LeftArm = (-82, 14, 0) }.Pointing(-14, -66),
        (Braced + new Pose { Chest = (4, 22, 0), Head = (2, -22, 7), RightArm = (-72, -38, 0), LeftArm = (-88, 22, 0) })
            .Pointing(),
        Swing: 6);

    /// <summary>For guns too heavy to lift above the hip.</summary>
    public static readonly Grip Hip = new(
        new Pose { Chest = (-4, 0, 0), RightArm = (-52, 0, 0), LeftArm = (-68, 16, 0) }.Pointing(-6, -58),
        (Braced + new Pose { Chest = (-7, 24, 0), Head = (9, -24, 0), RightArm = (-42, -14, 10), LeftArm = (-68, 26, 0) })
            .Pointing(),
        Swing: 6);

    /// <summary>For a tube that rests on the shoulder.</summary>
    public static readonly Grip Shoulder = new(
        new Pose { RightArm = (-92, 16, 0), LeftArm = (0, 0, -20) }.Pointing(-22, 12),
        (Braced + new Pose { Chest = (-4, 8, 4), Head = (2, -8, 6), RightArm = (-100, 0, 0), LeftArm = (-55, 20, -20) })
            .Pointing(),
        Swing: 40);

    /// <summary>A gun in each hand.</summary>
    public static readonly Grip Akimbo = new(
        new() { RightArm = (-50, 12, 14), LeftArm = (-50, -12, -14) },
        Braced + new Pose { RightArm = (-86, -3, 0), LeftArm = (-86, 3, 0) },
        Swing: 15);
}
