/*
 * Photographs scenery in two ways. Castles and road samples are built as loose models and set out
 * in a studio, while the seasonal pictures come from a real level that the bot plays. The castles
 * take two sheets on one stage, which has to be cleared between them.
 */
using MusterRoad.Content.Castles;
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Kit.Models;
using MusterRoad.Content.Road;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Playtest.Tour;

/// <summary>The castles, the road's palettes and the season.</summary>
internal static class LandLegs
{
    [Leg("castles", "castles-season")]
    private static void Castles(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        Shoot("castles", style => style.Colors);
        Shoot("castles-season", _ => CastleColors.Haunted);

        void Shoot(string picture, Func<CastleStyle, CastleColors> paint)
        {
            // Castles alternate between x = -13 and x = 13, and each stands 90 further towards the
            // camera than the one before: index 3 is at x = 13, z = -270.
            foreach (var (index, style) in CastleStyle.All.Index())
                studio.Add(Building(style, paint(style)), x: index % 2 * 26 - 13, z: index * -90, yaw: 0);
            studio.Frame(pitch: 20);
            tourist.Shoot(picture);
            // Without this the haunted castles would be set down on top of the plain ones.
            studio.Clear();
        }
    }

    [Leg("themes")]
    private static void Themes(Tourist tourist)
    {
        // The yaw of 0 replaces the grid's default of 160, because the troops are already turned
        // to the camera in Sample.
        tourist.NewStudio().Grid(Palettes.Roads.Select(Sample), columns: 2, across: 22, deep: 36, yaw: 0, y: 2).Frame(42);
        tourist.Shoot("themes");
    }

    [Leg("season-road", "season-castle")]
    private static void Season(Tourist tourist)
    {
        // The level and the event status are stored while the game is prepared, so the level
        // starts with both in place.
        var play = new LevelPlay(tourist.NewGame(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.HalloweenEventStatus) = (5, 1)));
        play.For(3);
        tourist.Shoot("season-road");
        play.Until(() => IsFighting, "a fight").For(0.5f);
        tourist.Shoot("season-castle");
    }

    /// <summary>
    /// The doors are a separate child, set 0.7 along Z, so they are not part of the painted
    /// building and look the same in both sheets.
    /// </summary>
    private static SceneObject Building(CastleStyle style, CastleColors colors) =>
        new SceneObject(style.Name).Shows(Model.Of((style, colors), m => style.Building(m, colors)))
            .Holding(new SceneObject("Gate").At(0, 0, 0.7f).Shows(Masonry.Doors));

    /// <summary>Two spans of road in one palette, with a few of the crowd on them.</summary>
    private static SceneObject Sample((Color Paving, Color Fence) road, int index)
    {
        var sample = new SceneObject("Sample");
        // The remainder wraps round, so there may be more road palettes than crowd colours.
        var team = new Material(Palettes.Crowds[index % Palettes.Crowds.Count]);
        // The two spans are centred half a length either side of zero, so they meet in the middle.
        // The same sign puts the knights at x = -3 and the soldiers at x = 3.
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            sample.Add("Span", z: side * Causeway.SpanLength)
                .Shows(Causeway.Deck, new Material(road.Paving), castsShadow: false)
                .Shows(Causeway.Fences, new Material(road.Fence));
            var troop = Figure.Troop(side < 0 ? Look.Knight : Look.Soldier, team);
            sample.Add(troop.At(6 * side, 0, -4).Turned(yaw: 180).Scaled(2.2f));
        }
        return sample;
    }
}
