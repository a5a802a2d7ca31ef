/*
 * Builds the level's scene from the pieces in listCurr. InstantiateMap clears the last build, lays
 * the start area, then takes one of four routes: tap-to-spawn level, gold map, ready-made map or
 * generated road. One RoadSurvey is passed through the steps and supplies positions and headings,
 * while one PickUps is shown the placed pieces and deals out items. The two battle routes place
 * the castle before the boss, because the boss is spawned through currBattle.
 */
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Game.Core.Levels;

// Turns the chosen road into scene objects: children of the level builder, which live until the next build.
public sealed partial class LevelController
{
    /// <summary>The fixed scenery behind the start. It is a child of the level builder, and the only one that stays.</summary>
    public required SceneObject StartScenery { get; init; }

    /// <summary>The length that the progress bar stands for.</summary>
    public float mapLength { get; private set; }

    /// <summary>The castle that was placed last.</summary>
    public BattleController? currBattle { get; private set; }

    /// <summary>
    /// Needs listCurr to hold at least one piece, since its first entry sets the start area and
    /// helps choose the route.
    /// </summary>
    public void InstantiateMap()
    {
        ClearMap();
        mapLength = 0;
        var road = new RoadSurvey();
        PlaceStartArea(road);
        var pickUps = new PickUps(this);
        GameMaster.Instance.isBonusLevel = IsTapToSpawnLevel;
        StartScenery.IsActive = !IsTapToSpawnLevel;

        // Tested before the general bonus case because a tap-to-spawn level is also a bonus turn.
        if (IsTapToSpawnLevel)
            World.Spawn(TemplateAt(listCurr[0].pathRes)(), Owner);
        else if (IsBonusTurn)
            PlaceGoldMap(road, pickUps);
        else if (mapStart.Contains(listCurr[0]))
            PlaceReadyMadeMap(listCurr[0], road, pickUps);
        else
            PlaceGeneratedRoad(road, pickUps);

        // Must follow placement: it raises countKeyGift when no key or gift was dealt, which
        // improves the next road's chances.
        pickUps.Finish();
        mapLength += listCurr.Sum(piece => piece.length);
        EnvironmentController.Instance.DisplayElements(
            IsBonusTurn, IsBonusTurn ? listCurr[0].length : 0, road.environmentPos, road.environmentForward,
            road.environmentLength);
    }

    public SceneObject InstantiateItemMap(string pathRes, Vector3 position, Vector3 rotation, SceneObject parent)
    {
        Log.Debug($"MAP GEN TESTING: Ran InstantiateItemMap\n{pathRes} \nPos: {position}");
        return World.Spawn(TemplateAt(pathRes)(), position, rotation, parent);
    }

    public void ClearMap()
    {
        // Reverse buffers the filtered children before yielding the first, so the loop does not
        // walk the live collection while destroying its members.
        foreach (var child in Owner.Children.Where(child => child != StartScenery).Reverse())
        {
            // Destruction waits for the end of the frame, and the new crowd must not touch the old road meanwhile.
            child.Hide();
            child.Destroy();
        }
    }

    private static Template TemplateAt(string path) =>
        World.Resources.Template(path) ?? throw new InvalidOperationException($"There is no template at \"{path}\".");

    private void PlaceStartArea(RoadSurvey road)
    {
        var boxes = listCurr[0].posStart;
        // With posStart 4 this spawns two pieces, at 1 and 3 box lengths, and adds 4 box lengths
        // to mapLength.
        for (var i = 0; i < boxes / 2; i++)
        {
            InstantiateItemMap(prefabStart.pathRes, new(0, 0, (2 * i + 1) * boxLength), Vector3.Zero, Owner);
            mapLength += 2 * boxLength;
        }
        road.PassStartArea(boxes, boxLength);
    }

    private void PlacePieces(RoadSurvey road, PickUps pickUps)
    {
        foreach (var piece in listCurr)
        {
            // Comes before the spawn because Forward and Cursor are read for this piece after it
            // has been passed.
            road.Pass(piece);
            // Turns are built in world axes.
            var heading = piece.IsTurn ? 0 : road.Forward.Heading;
            // The model is read from the spawned copy, so a pick-up uses the anchor of the object
            // in the scene.
            pickUps.Visit(InstantiateItemMap(piece.pathRes, road.Cursor, new(0, heading, 0), Owner).Get<ItemMapModel>());
        }
    }

    private void PlaceGoldMap(RoadSurvey road, PickUps pickUps)
    {
        PlacePieces(road, pickUps);
        World.Spawn(mapItemFinalBonus(), road.End, parent: Owner);
    }

    private void PlaceGeneratedRoad(RoadSurvey road, PickUps pickUps)
    {
        PlacePieces(road, pickUps);
        var heading = road.Forward.Heading;
        PlaceCastle(road.End, new(0, heading, 0));
        PlaceBoss(specialCase: false, road.Forward, heading);
    }

    private void PlaceReadyMadeMap(ItemMapModel map, RoadSurvey road, PickUps pickUps)
    {
        // Taken before the pieces are passed, so that the castle is measured from the map's own
        // start.
        var start = road.Cursor;
        var placed = InstantiateItemMap(map.pathRes, start, Vector3.Zero, Owner);
        // Children in which no ItemMapModel is found are dropped by OfType, which skips nulls.
        var pieces = placed.Children.Select(child => child.Find<ItemMapModel>()).OfType<ItemMapModel>().ToList();
        pieces.ForEach(road.Pass);
        pickUps.VisitReadyMadeMap(placed, pieces);

        PlaceCastle(start + (map.castlePosFixed ? map.castlePos : Vector3.Forward * map.length), map.castleRotation);
        if (map.castlePosFixed)
            PlaceBoss(specialCase: true, Vector3.Zero, map.castleRotation.Y);
        else
            PlaceBoss(specialCase: false, Vector3.Forward, 0);
    }

    private void PlaceCastle(Vector3 position, Vector3 rotation)
    {
        EnsureCastle();
        currBattle = InstantiateItemMap(listCastle[idxCastleCurr].pathRes, position, rotation, Owner).Get<BattleController>();
        EndgameController.Instance.battleController = currBattle;
    }

    private void PlaceBoss(bool specialCase, Vector3 direction, float heading)
    {
        // Does nothing for an army of troops only; otherwise PlaceCastle must have set currBattle
        // already.
        if (ListEnemys.Find(enemy => enemy.typeEnemy == Army.Boss) is { } boss)
            currBattle!.SpawnBoss(specialCase, boss, direction, heading);
    }
}
