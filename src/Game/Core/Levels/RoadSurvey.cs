namespace MusterRoad.Game.Core.Levels;

/// <summary>Walks along a road piece by piece: where each one lies, and which straight stretches the scenery must line.</summary>
internal sealed class RoadSurvey
{
    private ItemMapModel? previous;

    /// <summary>The last piece's place: the centre of a straight one, the pivot of a turn.</summary>
    public Vector3 Cursor { get; private set; }

    /// <summary>The direction in which the road goes on.</summary>
    public Vector3 Forward { get; private set; } = Vector3.Forward;

    /// <summary>Where the next piece would begin.</summary>
    public Vector3 End => Cursor + previous switch
    {
        null => Vector3.Zero,
        { IsTurn: true } => previous.pivotToOutBound,
        _ => Forward * previous.length / 2,
    };

    public List<Vector3> environmentPos { get; } = [];

    public List<Vector3> environmentForward { get; } = [];

    public List<float> environmentLength { get; } = [];

    /// <summary>Passes the start area, which gets one stretch of scenery however long it is.</summary>
    public void PassStartArea(int boxes, float boxLength)
    {
        if (boxes > 0)
            AddStretch(Forward * 2 * boxLength, 2 * boxLength);
        Cursor = Forward * boxes * boxLength;
    }

    public void Pass(ItemMapModel piece)
    {
        if (piece.IsTurn)
        {
            Cursor = End + (previous is null ? Forward * Utilities.TURNING_PATH_NEAR_PIVOT_OFFSET : piece.inBoundToPivot);
            Forward = piece.toDirection;
        }
        else
        {
            Cursor = End + Forward * piece.length / 2;
            AddStretch(Cursor, piece.length);
        }
        previous = piece;
    }

    private void AddStretch(Vector3 centre, float length)
    {
        environmentPos.Add(centre);
        environmentForward.Add(Forward);
        environmentLength.Add(length);
    }
}
