using MusterRoad.Content.Bonus;
using MusterRoad.Content.Castles;
using MusterRoad.Content.Road.Pieces;
using MusterRoad.Content.Scenery;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Content.Road;

/// <summary>The level builder, with everything that it chooses from.</summary>
public static class LevelBuilder
{
    private static RoadPiece StartBox => RoadPiece.Piece(Causeway.SpanLength) with { Kind = Map_item_type.Module_empty2 };

    public static SceneObject Build(Resources resources)
    {
        ArmyTables.AddTo(resources);
        var start = StartArea();
        var goldMaps = GoldMaps.All.Select(resources.Offer).ToList();
        return new SceneObject("Level Builder").Holding(start).With(new LevelController
        {
            StartScenery = start,
            prefabStart = resources.Offer(StartBox),
            mapStart = [.. FirstMaps.All.Select(resources.Offer)],
            mapItemJump = [.. Jumps.All.Select(resources.Offer)],
            mapItemModule = [.. Modules.All.Select(resources.Offer)],
            mapItemSpeed = [.. Boosts.All.Select(resources.Offer)],
            mapItemTurn = [.. Turn.All.Select(resources.Offer)],
            listCastle = [.. CastleStyle.All.Select(style => Castle.Offer(resources, style))],
            keyItemPrefab = Loot.Key,
            giftItemPrefab = Loot.Gift,
            attackItemPrefab = Loot.Sword,
            // The draw of a gold map never reaches the last entry but one.
            mapItemBonus = [.. goldMaps, goldMaps[0], resources.Offer(new Arena())],
            mapItemFinalBonus = Treasure.Build,
        });
    }

    /// <summary>Files a design's template under its path, and gives its description.</summary>
    private static ItemMapModel Offer(this Resources resources, IRoadDesign design)
    {
        var model = design.Describe();
        resources.AddTemplate(model.pathRes, design.Build);
        return model;
    }

    /// <summary>The hero stands at the origin, where the start boxes begin, so this is the road behind him.</summary>
    private static SceneObject StartArea()
    {
        var theme = ThemeMaterials.Current;
        return new SceneObject("Start Area")
            .Shows(RoadProps.MusterGround, theme.Fence)
            .Shows(Vistas.Overhead, theme.Islands, castsShadow: false)
            .Holding(RoadPiece.Roadway(2 * Causeway.SpanLength, theme.StartRoad).At(0, 0, -Causeway.SpanLength));
    }
}
