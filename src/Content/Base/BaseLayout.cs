namespace MusterRoad.Content.Base;

/// <summary>
/// Where things are on a base, in every world. Places are relative to <see cref="Origin"/>, with the ground at Y = 0.
/// Raiders come up the <see cref="Approach"/> from -Z, and the camera always looks towards +Z.
/// </summary>
public static class BaseLayout
{
    /// <summary>High enough for the raid camera's fixed heights, and so far from the road that the fog hides it.</summary>
    public static readonly Vector3 Origin = new(0, 186, -1000);

    public const float PlotSize = 8;
    public const float MainPlotSize = 11;
    public const float TallestBuilding = 14;

    // The two towers in the middle stand in front of the main tower: above 10 or so they begin to hide it.
    public static readonly Vector3 MainTower = new(0, 0, 27);
    public static readonly Vector3 WarriorTower = new(-7.5f, 0, 14);
    public static readonly Vector3 HeroTower = new(7.5f, 0, 14);
    public static readonly Vector3 LeftDefendTower = new(-11.5f, 0, -1);
    public static readonly Vector3 RightDefendTower = new(11.5f, 0, -1);

    // At home. A full formation is 15 wide and 7 deep.
    public static readonly Vector3 Hero = new(0, 0, 6.5f);
    public static readonly Vector3 Defenders = new(0, 0, -1);
    public static readonly Vector3 Attackers = new(0, 0, -12);

    // In a raid. A full army is 14 wide and 6 deep, with its hero 6 behind the centre.
    public static readonly Vector3 RaidersStart = new(0, 0, -33);
    public static readonly Vector3 RaidersLine = new(0, 0, -21);
    public static readonly Vector3 GuardsStart = new(0, 0, 5);
    public static readonly Vector3 GuardsLine = new(0, 0, -5);
    public static readonly Vector3 MarchEnd = new(0, 0, -3);

    /// <summary>The five plots and the parade ground between them.</summary>
    public static readonly Clearing Yard = new(HalfWidth: 16, Near: -6, Far: 33);

    /// <summary>The way in, and the battlefield. Keep what stands beside it below 5, or it hides the defence towers.</summary>
    public static readonly Clearing Approach = new(HalfWidth: 9, Near: -58, Far: -6);

    public const float FieldOfView = 60;

    /// <summary>
    /// The lens at rest, pitched 45 degrees. It sees the ground from Z = -23 (13 to each side) to Z = 120 (45 to each side).
    /// A raid is seen from 24 to 41 above the ground between Z = -70 and -20, pitched 35 and at last 25 degrees,
    /// so the land or its sea has to reach the horizon. The fog begins at 600.
    /// </summary>
    public static readonly Vector3 Overview = new(0, 41, -34);

    /// <summary>From a building to the lens that looks at it closely, from about 38 degrees above.</summary>
    public static readonly Vector3 CloseUp = new(0, 22, -28);
}
