/*
 * Dresses a hero in each head and back-pack of the wardrobe and sets them all out on one sheet.
 * Wearing builds a hero and hangs the skin on the joint it belongs to.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Skins;

namespace MusterRoad.Playtest.Tour;

/// <summary>The hero in everything that he can wear.</summary>
internal static class SkinLegs
{
    [Leg("skins")]
    private static void Worn(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        // Nothing is built here yet: the queries run when Grid walks through them.
        var hats = Wardrobe.Heads.Select(name => Wearing(name, Look.Soldier, Joints.HeadSlot));
        // Back-packs are shown from behind.
        var packs = Wardrobe.BackPacks.Select(
            name => new SceneObject(name).Holding(Wearing(name, Look.Knight, Joints.BackSlot).Turned(yaw: 180)));
        // Grid turns the outer object by 160. For back-packs the knight inside has its own 180,
        // which makes 340 in all and brings its back to the camera.
        studio.Grid(hats.Concat(packs), columns: 6, across: 2.4f, deep: 12).Frame(pitch: 20);
        tourist.Shoot("skins");
    }

    private static SceneObject Wearing(string skin, Look look, string slot)
    {
        var hero = Figure.Hero(look, Teams.Current.Ally(look));
        // The template is a factory, called here for a new copy. A name without one fails at this
        // call.
        hero.Child(slot).Add(World.Current.Resources.Template($"Skins/{skin}")!());
        return hero;
    }
}
