/*
 * Clears the scenery of the level before and sets out new pieces from EnvironmentPooling.
 * DisplayElements chooses the layout: none on a bonus level, a straight row along Z on a gold map,
 * or pairs along each listed stretch of road. LinePiece records its forward-most place in
 * finalGenPos, and LineRoad uses that to add one more pair beyond the end.
 */
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Core.Look;

/// <summary>Lines both sides of the built road with scenery.</summary>
public sealed class EnvironmentController : Component
{
    private const float Spacing = Utilities.RUNNING_PATH_LENGTH;
    private const float GoldMapHeight = -0.1f;

    /// <summary>The forward-most place that has scenery.</summary>
    private Vector3 finalGenPos;

    public static EnvironmentController Instance { get; private set; } = null!;

    /// <summary>The three lists hold the centre, the direction and the length of each road piece.</summary>
    public void DisplayElements(
        bool goldCollectingMap, float bonusMapLength,
        IReadOnlyList<Vector3> genPos, IReadOnlyList<Vector3> genDir, IReadOnlyList<float> genLength)
    {
        // Comes before the bonus check, so a bonus level also loses the old scenery.
        EnvironmentPooling.Instance.HideAllElements();
        if (GameMaster.Instance.isBonusLevel)
            return;
        // The lists are read in step by index, so unequal ones are logged and nothing is placed.
        // Empty ones are left out because LineRoad needs a last direction.
        if (goldCollectingMap)
            LineGoldMap(bonusMapLength);
        else if (genPos.Count != genDir.Count || genPos.Count != genLength.Count)
            Log.Debug("ENVIRONMENT GEN ERROR: list sizes aren't equal");
        else if (genPos.Count > 0)
            LineRoad(genPos, genDir, genLength);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    private static void LineGoldMap(float length)
    {
        // The extra 1 carries the row past the end: a length of three spacings gives four places,
        // at 0.5, 1.5, 2.5 and 3.5 spacings.
        for (var i = 0; i < length / Spacing + 1; i++)
        {
            var point = new Vector3(0, GoldMapHeight, Spacing / 2 + Spacing * i);
            Place(point, yaw: 0);
            Place(point, yaw: 180);
        }
    }

    private static SceneObject Place(Vector3 point, float yaw) =>
        EnvironmentPooling.Instance.DisplayElement(point).Turned(yaw: yaw);

    private static void PlacePair(Vector3 point, Vector3 direction)
    {
        Place(point, direction.Heading);
        // The second piece is mirrored in X to face the other side. It is drawn separately from
        // the pool, so the two sides may differ.
        Place(point, direction.Heading).Scaled(-1, 1, 1);
    }

    private void LineRoad(IReadOnlyList<Vector3> centres, IReadOnlyList<Vector3> directions, IReadOnlyList<float> lengths)
    {
        for (var i = 0; i < centres.Count; i++)
            LinePiece(centres[i], directions[i], lengths[i] / Spacing);
        PlacePair(finalGenPos + Spacing * directions[^1], directions[^1]);
    }

    private void LinePiece(Vector3 centre, Vector3 direction, float spans)
    {
        // Three spans put a pair at the centre and at 1 spacing either way; four spans leave the
        // centre empty and use 0.5 and 1.5 either way.
        var hasMiddle = spans % 2 != 0;
        if (hasMiddle)
            PlacePair(finalGenPos = centre, direction);
        for (var away = hasMiddle ? 1 : 0.5f; away <= spans / 2; away++)
        {
            PlacePair(centre - away * Spacing * direction, direction);
            // The forward pair is placed last, so finalGenPos ends at the front of the piece.
            PlacePair(finalGenPos = centre + away * Spacing * direction, direction);
        }
    }
}
