namespace MusterRoad.Game.Play.Crowd;

/// <summary>The geometry of the road's bends.</summary>
public static class Turns
{
    /// <summary>The road only ever turns from world forward to a side, or back again.</summary>
    public static bool IsQuarterTurn(Vector3 from, Vector3 to) =>
        (from == Vector3.Forward && IsSideways(to)) || (to == Vector3.Forward && IsSideways(from));

    /// <summary>The direction from the pivot to somebody who is <paramref name="degrees"/> into the turn.</summary>
    public static Vector3 Spoke(Vector3 from, Vector3 to, float degrees) => from * Maths.Sin(degrees) - to * Maths.Cos(degrees);

    private static bool IsSideways(Vector3 direction) => direction == Vector3.Left || direction == Vector3.Right;
}
