namespace MusterRoad.Content.Characters.Clips;

/// <summary>The motions that every figure shares, each laid over its own way of holding a gun.</summary>
internal static class Moves
{
    /// <summary>The animator parameter by which the crowd hurries its runners.</summary>
    private const string RunPace = "Running_Straight_Multiplier";

    private static readonly Pose AtEase = new() { LeftLeg = (0, -12, -4), RightLeg = (0, 12, 4) };
    private static readonly Pose Crouch =
        new() { Stretch = -0.16f, Chest = (12, 0, 0), LeftLeg = (0, -20, -12), RightLeg = (0, 20, 12) };

    /// <summary>Breathes, and looks left and right.</summary>
    public static Clip Idle(string name, Grip grip)
    {
        var stand = grip.Carry + AtEase;
        var breatheIn =
            stand + new Pose { Stretch = 0.025f, Chest = (-3, 0, 0), LeftArm = (-3, 0, -5), RightArm = (-4, 0, 2), Cape = 7 };
        var breatheOut = stand + new Pose { Stretch = -0.025f, Chest = (2, 0, 0) };
        var glance = new Pose { Head = (-3, 20, -5), Chest = (0, 5, 1) };
        return Clip.Looping(name, 3).Through(keyTurns: 1,
            (0, breatheOut), (0.17f, breatheIn + glance), (0.33f, breatheOut + glance), (0.5f, breatheIn),
            (0.67f, breatheOut + glance.Mirrored), (0.83f, breatheIn + glance.Mirrored));
    }

    /// <summary>Two bounding steps: squashed on the ground, stretched in the air, the head a moment behind.</summary>
    public static Clip Run(string name, Grip grip, float seconds = 0.66f, float bounce = 0.2f)
    {
        var land = new Pose
        {
            Stretch = -0.08f, Body = (9, 0, 4), Head = (-2, 0, -2), LeftLeg = (22, 0, 0), RightLeg = (-14, 0, 0), Cape = 38,
        };
        var fly = new Pose
        {
            Shift = new(0, bounce, 0), Stretch = 0.06f, Body = (11, 0, 0), Chest = (0, 11, 0), Head = (-12, -8, 3),
            LeftLeg = (-62, 0, 0), RightLeg = (58, 0, 0), Cape = 62,
        };
        return Clip.Looping(name, seconds).PacedBy(RunPace).Through(keyTurns: 0.5f,
            (0, grip.Carry + land), (0.25f, grip.Carry + fly + Swing(1)),
            (0.5f, grip.Carry + land.Mirrored), (0.75f, grip.Carry + fly.Mirrored + Swing(-1)));

        Pose Swing(float side) => new() { LeftArm = (side * grip.Swing, 0, 0), RightArm = (-side * grip.Swing * 0.4f, 0, 0) };
    }

    /// <summary>A tucked somersault. The turn comes late, because a troop may begin anywhere in the first half.</summary>
    public static Clip Flip(string name, Grip grip)
    {
        var leap = new Pose
        {
            Stretch = 0.16f, Head = (-14, 0, 0), LeftArm = (0, 0, -140), RightArm = (0, 0, 140),
            LeftLeg = (20, 0, 0), RightLeg = (35, 0, 0),
        };
        var tuck = new Pose
        {
            Stretch = -0.12f, Chest = (24, 0, 0), Head = (16, 0, 0), LeftArm = (-55, 0, -20), RightArm = (-55, 0, 20),
            LeftLeg = (-80, 0, 0), RightLeg = (-80, 0, 0), Cape = 30,
        };
        var spread = new Pose
        {
            Body = (360, 0, 0), Stretch = 0.08f, LeftArm = (0, 0, -100), RightArm = (0, 0, 100), LeftLeg = (-25, 0, -16),
            RightLeg = (15, 0, 16), Cape = 95,
        };
        return Clip.Once(name, 0.8f).Through(keyTurns: 2,
            (0, grip.Carry + Crouch), (0.14f, leap), (0.36f, tuck with { Body = (70, 0, 0) }),
            (0.68f, tuck with { Body = (270, 0, 0) }),
            (0.88f, spread), (1, spread with { Stretch = 0, Cape = 70 }));
    }

    /// <summary>Hops from foot to foot with a fist in the air, then a star jump with a full spin.</summary>
    public static Clip Dance(string name)
    {
        var dip = Crouch + new Pose { LeftArm = (-35, 0, -40), RightArm = (-35, 0, 40), Wrist = (-65, 0, 0), Head = (-6, 0, 0) };
        var hop = new Pose
        {
            Shift = new(0.16f, 0.3f, 0), Stretch = 0.08f, Body = (0, 14, -12), Head = (-12, 0, -8), Cape = 40,
            LeftArm = (15, 0, -55), RightArm = (-15, 0, 142), LeftLeg = (-20, 0, -42), RightLeg = (0, 0, 8),
        };
        var star = new Pose
        {
            Shift = new(0, 0.85f, 0), Stretch = 0.12f, Body = (0, 180, 0), Head = (-16, 0, 0), Cape = 75,
            LeftArm = (0, 0, -135), RightArm = (0, 0, 135), LeftLeg = (0, 0, -34), RightLeg = (0, 0, 34),
        };
        var spun = dip with { Body = (0, 360, 0) };
        return Clip.Looping(name, 2.6f).Through(keyTurns: 3,
            (0, dip), (0.085f, hop), (0.17f, dip), (0.255f, hop.Mirrored), (0.34f, dip), (0.425f, hop), (0.51f, dip),
            (0.595f, hop.Mirrored), (0.68f, dip), (0.73f, dip with { Stretch = -0.24f }), (0.86f, star), (1, spun));
    }

    /// <summary>Stamps from side to side, shaking both fists, and throws the head back to laugh.</summary>
    public static Clip Gloat(string name)
    {
        var stamp = Crouch + new Pose { Stretch = 0.05f, LeftArm = (-50, 0, -55), RightArm = (-50, 0, 55), Wrist = (-50, 0, 0) };
        var sway = new Pose
        {
            Shift = new(0.14f, 0.14f, 0), Stretch = 0.05f, Body = (-5, 0, -13), Head = (-20, 0, 6),
            LeftArm = (-30, 0, -105), RightArm = (-20, 0, 140), LeftLeg = (-35, 0, -38), RightLeg = (0, 0, 10),
        };
        return Clip.Looping(name, 1).Through(keyTurns: 1, (0, stamp), (0.28f, sway), (0.5f, stamp), (0.78f, sway.Mirrored));
    }

    /// <summary>Runs in thin air, with both arms going.</summary>
    public static Clip Flail(string name)
    {
        var kick = new Pose
        {
            Head = (-14, 14, 0), LeftArm = (-30, 0, -150), RightArm = (30, 0, 85), LeftLeg = (-60, 0, -20),
            RightLeg = (50, 0, 20),
        };
        return Clip.Looping(name, 0.3f).Through(keyTurns: 1, (0, kick), (0.5f, kick.Mirrored));
    }

    /// <summary>Admires the gun, twirls it in a jump and holds it up for all to see.</summary>
    public static Clip ShowOff(string name, Grip grip)
    {
        var admire =
            AtEase + new Pose { RightArm = (-72, 12, 0), Wrist = (-30, -65, 0), Head = (14, 16, 8), LeftArm = (0, 0, -30) };
        var twirl = new Pose
        {
            Shift = new(0, 0.55f, 0), Stretch = 0.12f, RightArm = (-30, 0, 110), Wrist = (-200, 0, 0), LeftArm = (0, 0, -80),
            LeftLeg = (-30, 0, -14), RightLeg = (25, 0, 14), Head = (-14, 14, 0), Cape = 60,
        };
        var triumph = AtEase + new Pose
        {
            Chest = (-7, 0, 7), Head = (-12, 18, 4), RightArm = (-116, 72, 0), Wrist = (-378, 0, 0), LeftArm = (20, 0, -42),
        };
        var rest = grip.Carry + AtEase;
        return Clip.Once(name, 1.9f).Through(keyTurns: 2,
            (0, rest), (0.13f, admire), (0.27f, admire with { Head = (10, 22, -6) }), (0.36f, admire + Crouch), (0.48f, twirl),
            (0.6f, triumph with { Stretch = -0.12f }), (0.68f, triumph), (0.86f, triumph),
            (1, rest + new Pose { Wrist = (-360, 0, 0) }));
    }

    /// <summary>
    /// Holds the aim, and rocks back after each of the <paramref name="shots"/>, which are fractions of the clip.
    /// </summary>
    public static Clip Shoot(string name, Grip grip, float seconds, float kick, params float[] shots)
    {
        const float snapSeconds = 0.04f;
        var recoil = grip.Aim + new Pose
        {
            Shift = new(0, 0, -0.14f * kick), Stretch = -0.05f * kick, Chest = (-9 * kick, 0, 0), Head = (5 * kick, 0, 0),
            RightArm = (-16 * kick, 0, 0), LeftArm = (-12 * kick, 0, 0), Cape = 20 * kick,
        };
        // A shot's event comes up to a frame late, and the gun must still be level then.
        var poses = shots.Select(at => at + Time.Step / seconds)
            .SelectMany(at => new[] { (at, grip.Aim), (at + snapSeconds / seconds, recoil) });
        var settled = shots[^1] + 0.35f / seconds;
        return Clip.Looping(name, seconds)
            .Through(MathF.Ceiling(seconds) / 2, [.. poses, (MathF.Min(settled, 0.99f + shots[0]), grip.Aim)]);
    }
}
