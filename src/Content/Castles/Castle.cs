/*
 * Builds a castle with everything a battle needs and gives BattleController the parts it works
 * with. Offer builds one copy at once and files a function that builds another whenever the
 * template is asked for. Build gathers the buildings, the bridge and the two trigger lines, then
 * adds the king, the anchors and the hidden effects at the distances of CastlePlan. Theme and team
 * are read during each build, so copies made at different times can differ.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Road;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Play.Battle;
using static MusterRoad.Content.Castles.CastlePlan;

namespace MusterRoad.Content.Castles;

/// <summary>
/// A castle's template: the bridge, the two lines, the forecourt, the gate and the king. Its origin is the road's end.
/// </summary>
public static class Castle
{
    /// <summary>How far to each side enemy troops appear.</summary>
    private const float MusterHalfWidth = 10;

    /// <summary>Files a castle's template under its path, and gives the copy that the level builder chooses by.</summary>
    public static BattleController Offer(Resources resources, CastleStyle style)
    {
        // The first copy is needed for its pathRes, the key under which the template is filed.
        // That path ends in the style's name, so two styles must not share one.
        var battle = Build(style).Get<BattleController>();
        resources.AddTemplate(battle.pathRes, () => Build(style));
        return battle;
    }

    public static SceneObject Build(CastleStyle style)
    {
        var castle = new SceneObject(style.Name).Holding(Buildings(style), Bridge(), Lines());
        // The king stands in the middle of the balcony, at z 83 - 1.5 = 81.5.
        var king = castle.Add(EnemyKing.Gloating().At(0, BalconyHeight, Gate - BalconyReach / 2));
        // Takes its position from the king, so he must be added first. It stays hidden until the
        // victory, and its fireworks start when it is shown.
        var victory = new SceneObject("Victory").At(king.LocalPosition).Hidden().With(new TakesPlaceOf(king))
            .Holding(EnemyKing.Thrown(), Effect.Fireworks().PlayingWhenShown().Scaled(1.5f).At(0, 0, -BalconyReach));
        // Each Add both hangs a child on the castle and returns it, so the controller's fields
        // refer to objects that are already in place. Empty anchors mark positions only.
        return castle.With(new BattleController
        {
            pathRes = "Castles/" + style.Name,
            leftSpawner = castle.Add("Left Spawner", -MusterHalfWidth, 0, EnemyMuster),
            rightSpawner = castle.Add("Right Spawner", MusterHalfWidth, 0, EnemyMuster),
            deployingEnemiesAnchor = castle.Add("Enemy Row", z: EnemyRow),
            gatePath = [castle.Add("Before Gate", z: Gate - 2), castle.Add("Inside Gate", z: Gate + Masonry.GatehouseDepth - 1)],
            gateAnchor = castle.Add("Gate Anchor", z: Gate),
            kingSpawnAnchor = castle.Add("Balcony Door", 0, BalconyHeight, Gate),
            heroDanceAnchor = castle.Add("Balcony Edge", 0, BalconyHeight, Gate - BalconyReach + 0.8f),
            gate = castle.Add("Gate", z: Gate + 0.7f).Shows(Masonry.Doors, castsShadow: false),
            gateExplosion = castle.Add(Effect.GateBlast().PlayingWhenShown().Scaled(1.2f).At(0, 0, Gate).Hidden()),
            winningEffect = castle.Add(victory),
            bossPrefab = Cast.Boss,
        });
    }

    private static SceneObject Buildings(CastleStyle style)
    {
        // One set of decorations, handed to the activators of both meshes.
        var haunting = new SceneObject("Haunting").Shows(Grounds.Haunting).Hidden();
        // Centred between its two ends, so a length of 58 covers z 25 to 83.
        var floor = RoadPiece.Floor(2 * CourtHalfWidth, Gate - CourtStart).At(0, 0, (Gate + CourtStart) / 2);
        return new SceneObject("Buildings").Holding(haunting, floor, Seasonal(style.Mesh, true), Seasonal(Grounds.Ground, false));

        // Paints the same mesh twice, in the style's colours and in the haunted ones, and both are
        // made at build time. The activator gets the very visual that is on show, together with
        // both meshes. The function passed in must therefore take its paint from its argument and
        // not from the style.
        SceneObject Seasonal(Func<CastleColors, Mesh> painted, bool castsShadow)
        {
            var visual = new Visual(painted(style.Colors), ThemeMaterials.Current.Platforms) { CastsShadow = castsShadow };
            return new SceneObject("Mesh").With(visual, new HalloweenEnvironmentActivator
            {
                toggleElement = haunting,
                switchCastle = true,
                castle = visual,
                standardCastleMesh = visual.Mesh,
                halloweenCastleMesh = painted(CastleColors.Haunted),
            });
        }
    }

    private static SceneObject Bridge() => RoadPiece.Roadway(CourtStart, ThemeMaterials.Current.Road).At(0, 0, CourtStart / 2);

    /// <summary>
    /// The row's anchor is both a child and the battle detector's target, so it must be the same
    /// object in both places.
    /// </summary>
    private static SceneObject Lines()
    {
        var allyRow = new SceneObject("Ally Row").At(0, 0, AllyRow);
        return new SceneObject("Lines").Holding(
            allyRow,
            Line(FinishLine, Utilities.ENDGAME_TRIGGER_COLLIDER_TAG, new() { prebattleTrigger = true }),
            Line(BattleLine, Utilities.BATTLE_TRIGGER_COLLIDER_TAG, new() { allyCrowdAnchor = allyRow }));
    }

    /// <summary>
    /// The trigger's centre is 1 beyond the line and its depth is 1, so the crowd touches it about
    /// half a unit after crossing. It is as wide as the forecourt, which leaves no way round it.
    /// The tag tells the two lines apart.
    /// </summary>
    private static SceneObject Line(float z, string tag, EndgameDetector detector) =>
        RampsAndPads.Trigger(2 * CourtHalfWidth, depth: 1, detector).At(0, 0, z + 1).Tagged(tag);
}
