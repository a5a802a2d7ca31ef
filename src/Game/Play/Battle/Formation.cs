/*
 * Turns an anchor, a direction and a head count into ground points: Slots takes sideways offsets
 * from Offsets, row by row, and cuts the last row short.
 */
namespace MusterRoad.Game.Play.Battle;

/// <summary>Staggered rows, filled from the middle outwards, each a step back against the running direction.</summary>
public static class Formation
{
    private const float Spacing = 1.5f;

    public static List<Vector3> Slots(Vector3 anchor, Vector3 forward, float halfWidth, int count)
    {
        var right = Vector3.Cross(Vector3.Up, forward);
        var slots = new List<Vector3>(count);
        for (var row = 0; slots.Count < count; row++)
        {
            var middle = anchor with { Y = 0 } - forward * Spacing * row;
            slots.AddRange(Offsets(row, halfWidth).Take(count - slots.Count).Select(offset => middle + right * offset));
        }
        return slots;
    }

    private static IEnumerable<float> Offsets(int row, float halfWidth)
    {
        // With a half width of 3, even rows give 0, 1.5, -1.5, 3, -3 and odd rows 0.75, -0.75,
        // 2.25, -2.25. The centre of even rows lets Slots finish however narrow the width.
        var hasCentre = row % 2 == 0;
        if (hasCentre)
            yield return 0;
        for (var offset = hasCentre ? Spacing : Spacing / 2; offset <= halfWidth; offset += Spacing)
        {
            yield return offset;
            yield return -offset;
        }
    }
}
