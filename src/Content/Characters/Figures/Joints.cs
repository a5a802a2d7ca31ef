namespace MusterRoad.Content.Characters.Figures;

/// <summary>The names of a figure's joints and slots. Left and right are the figure's own.</summary>
public static class Joints
{
    public const string Body = "Body";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftArm = "Left Arm";
    public const string RightArm = "Right Arm";
    public const string LeftLeg = "Left Leg";
    public const string RightLeg = "Right Leg";
    public const string Key = "Key";
    public const string Cape = "Cape";

    /// <summary>Holds a gun by its grip: +Z runs along the barrel and +Y is its top.</summary>
    public const string RightHand = "Right Hand";

    public const string LeftHand = "Left Hand";

    /// <summary>
    /// The soldier hero's hat. The origin is the centre of his head, a ball of radius 0.44 that faces +Z, with the eyes at
    /// y = -0.02 and the brows at y = 0.12. A brim sits well at y = 0.2. His helmet comes off while the slot holds anything.
    /// </summary>
    public const string HeadSlot = "Head Slot";

    /// <summary>
    /// The knight hero's back-pack. The origin is on the middle of his back, which is 0.75 wide and tall; a pack extends towards
    /// -Z. The ground is at y = -0.95, and above y = 0.35 his helmet overhangs to z = -0.15. The pack takes his key's place.
    /// </summary>
    public const string BackSlot = "Back Slot";
}
