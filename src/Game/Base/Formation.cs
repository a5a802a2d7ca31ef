namespace MusterRoad.Game.Base;

/// <summary>How an army stands.</summary>
public static class Formation
{
    /// <summary>Staggered rows of <paramref name="rowCount"/>, the far row first, each filled from its middle.</summary>
    public static List<Vector3> DeloyPosition(Vector3 centre, int amount, int rowCount, float delx, float delz)
    {
        var rows = (amount + rowCount - 1) / rowCount;
        var middle = rowCount % 2 == 0 ? centre.X - delx / 2 : centre.X;
        var firstRow = centre.Z + (rows - 1) / 2 * delz;
        List<Vector3> places = [];
        for (var i = 0; i < amount; i++)
        {
            var (row, seat) = Math.DivRem(i, rowCount);
            var stagger = row % 2 == 0 ? 0.25f : -0.25f;
            var offset = seat % 2 == 1 ? (seat + 1) / 2 : -seat / 2;
            places.Add(new(middle + (stagger + offset) * delx, centre.Y, firstRow - row * delz));
        }
        return places;
    }
}
